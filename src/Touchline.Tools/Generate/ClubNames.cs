/*
 * Holds the club names, grouped by stage and then by strength, as ten long strings that are cut
 * into arrays. The work is done once, when the property is first set up, and later reads get the
 * same arrays. A club has no key here: its stage is the place of its string in the list, and its
 * strength is its place within that string. Moving a name therefore changes which club it belongs
 * to, and adding one shifts all the stronger names of that stage by a place.
 */
namespace Touchline.Tools;

/// <summary>
/// The cut is at a comma followed by a space, so each piece joined with a plus must end in both, or
/// two names melt into one. ByStage[1][0] is Borgovento and ByStage[1][19] is Stella Imperia. The
/// stages differ in length: the first five have 20 names, but the third has 18, and the last five
/// have 15.
/// </summary>
internal static class ClubNames
{
    /// <summary>For each stage, its clubs from the weakest to the strongest.</summary>
    public static IReadOnlyList<string[]> ByStage { get; } =
    [
        .. ((string[])
        [
            "Yeltepe SK, Akpınar Gücü, Marmara Gulls, Karaova Spor, Çamdere FK, Bozyaka İdman, Gökliman SK, Sarıkent Birlik, Taşkule Spor, "
                + "Ulubayır FK, Ayvadere Gücü, Kızılyalı SK, Toros Kartal, Günova Yıldız, Ege Fener, Altınkoy FK, Demirhisar SK, "
                + "Mavi Boğaz, Anadolu Pars, Yedikule Aslan",
            "Borgovento, AC Valdoria, Pietralba, US Montefiero, Lagoscuro FC, Real Torrenova, Castelbruma, SS Marevivo, Virtus Solara, "
                + "Rivalunga, Atletico Selvano, Portodoro, Audace Collina, FC Fontechiara, Roccaspina, Pro Vallerosa, Sporting Lunare, "
                + "Unione Aurelia, AC Belcorso, Stella Imperia",
            "AS Valbrume, FC Rochemer, Stade Clairval, US Montaubry, Racing Sablon, Bellerive SC, Étoile Verlac, FC Pontgarde, "
                + "AS Loirenne, Stade Orvault, Côte Bleue FC, Union Hautbois, Racing Valmont, SC Beaurivage, Olympique Azur, "
                + "FC Châteaunoir, AS Lumière, Royal Montclair",
            "CD Valdeluna, UD Peñaroja, Ríoclaro CF, SD Torrealba, Atlético Olmar, Costabrisa CF, Racing Almendra, CD Sierraluz, "
                + "Unión Marenga, Real Vegaluna, Puertosol CF, CD Campoalto, UD Miralcázar, Sporting Faro, Real Encinar, Montedoro CF, "
                + "Atlético Bahía, CF Solaria, Deportivo Alcor, Real Coronada",
            "Fenwick Town, Aldermere FC, Brackstow City, Wexcombe Rovers, Harlby Athletic, Thornholt Town, Marlden United, Kestwick FC, "
                + "Draymoor Albion, Loxbridge City, Yarcroft County, Selhaven Town, Ormsdale Rovers, Pembury Vale, Whitmarsh FC, "
                + "Carnmouth City, Stanhollow Utd, Northgate Royals, Kingsmere City, Eastcliff United",
            "Swallow XI, Quickstep FC, Hare Hollow, Gale Runners, Dart United, Gazelle Stars, Zephyr City, Lynx Athletic, Swift Arrows, "
                + "Comet Rovers, Falcon Flight, Mercury XI, Cheetah Club, Slipstream FC, Lightning XI",
            "Plumb Line FC, Even Keel, Heron Town, Pivot Athletic, Tightrope XI, Keystone City, Compass Rovers, Fulcrum FC, Meridian Stars, "
                + "Crane United, Pendulum XI, Equinox Club, Libra Royals, Gyro Dynamo, True North XI",
            "Long Road FC, Second Wind, Husky Town, Diesel Rovers, Nomad Athletic, Evergreen XI, Albatross FC, Pacemakers, Tundra Wolves, "
                + "Iron Lung City, Mustang United, Extra Time XI, Marathon Stars, Perpetua FC, Lionheart XI",
            "Anvil Town, Oakheart FC, Quarry Rovers, Bison Athletic, Rampart City, Forge United, Grizzly XI, Basalt Club, Hammerfall FC, "
                + "Rhino Royals, Bastion Stars, Mammoth XI, Granite Kings, Colossus FC, Titan XI",
            "Velvet Touch, Nutmeg Town, Artisan FC, Silk Road XI, Mosaic City, Rondo Rovers, Sonata Club, Prism Athletic, Encore United, "
                + "Origami XI, Alchemy Stars, Virtuoso FC, Maestro Royals, Diamond Kings, Masterpiece XI",
        ]).Select(stage => stage.Split(", ")),
    ];
}

/*
 * Builds footballers' names at random from word lists, one set for each nation. A caller looks up
 * the nation in ByNation and asks the result for a first name and a surname. Each list is a single
 * string with one space between its words, and it is cut afresh at each call. The object keeps no
 * state of its own: the caller's Random decides the outcome, so a seeded run can be repeated, as
 * long as the lists and the order of calls stay the same.
 */
namespace Touchline.Tools;

/// <summary>
/// How a nation's footballers are called. Surnames are invented: a stem and an ending that sound at home there.
/// </summary>
internal sealed record Tongue(string FirstNames, string Stems, string Endings)
{
    /// <summary>
    /// Shared by Spain, Argentina and Uruguay. Stems end in a consonant and endings start with a
    /// vowel, since nothing smooths the joint. The 30 stems and 18 endings make 540 pairs.
    /// </summary>
    private static readonly Tongue Spanish = new(
        "Adrián Bruno Darío Elías Fermín Gael Hugo Iker Jorge Leandro Mateo Nando Óscar Pablo Ramiro Saúl Tomás Unai Víctor Yago",
        "Alcar Barr Belm Cald Carr Cerv Dorr Escal Ferr Galv Herv Izn Jar Lagr Mald Monz Narv Olm Orr Pedr Quint Roch Sarm Tej Urb Vald Zarz Brav Cañ Mir",
        "ego anda uela illo ones edo arán iego osa ueño ales eda izo anés ejo inas ueva ardo");

    /// <summary>
    /// Shared by Brazil and Portugal, with the same rule for the joint as the Spanish lists: Alv
    /// and eiro make Alveiro. Its 18 stems and 12 endings make 216 pairs.
    /// </summary>
    private static readonly Tongue Portuguese = new(
        "Afonso Breno Caio Davi Edson Fábio Gil Heitor Ivo Jair Luan Márcio Nuno Otávio Renan Tiago Vasco Wagner",
        "Alv Bast Cabr Dour Estr Falc Gouv Jard Lour Mour Nobr Pinh Queir Ramalh Serr Tav Varz Zamb",
        "eiro inho ado elas ães osa eda ão anha alho eto ais");

    /// <summary>
    /// Shared by the Netherlands and Belgium, so a change here alters the names of both.
    /// </summary>
    private static readonly Tongue Dutch = new(
        "Bram Daan Floris Gijs Jelle Koen Lars Niels Pim Ruben Sander Thijs Wout",
        "Aal Brink Dorn Groen Haver Kolk Linde Meer Noord Riet Stolk Veen Wester Zand",
        "hoven stra dijk huizen kamp veld broek inga donk werf");

    /// <summary>
    /// Shared by Senegal and Nigeria. Here the joint is the other way round: stems end in a vowel
    /// and endings start with a consonant.
    /// </summary>
    private static readonly Tongue WestAfrican = new(
        "Abdou Babacar Chidi Demba Emeka Femi Ibou Kalu Lamine Moussa Obinna Samba Tunde",
        "Ade Bala Dia Eko Fola Kama Mbe Ndo Oko Olu Oye Saye Tou Uzo", "ssane lenu kari mide ranke wula biro nasi loum gane");

    /// <summary>
    /// Must stay below the shared tongues above, because static initializers run in the order of
    /// the text and would otherwise store null for those nations. A nation without an entry makes
    /// the indexer throw, and a nation entered twice silently keeps the later entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Tongue> ByNation { get; } = new OrderedDictionary<string, Tongue>
    {
        ["Turkey"] = new(
            "Alper Baran Cenk Doruk Efe Ferit Görkem Harun İlker Kaan Levent Mert Onur Polat Rıza Selim Tolga Umut Volkan Yiğit",
            "Ak Alp Ay Boz Can Çam Dağ Demir Er Gök Gün Kar Kızıl Koç Öz Sarı Say Taş Tez Tun Ulu Yal Yel Bay",
            "tepe soylu dere kent bulak oba seren tuna yurt eren kuyu pınar dal bayır sever ova"),
        ["Italy"] = new(
            "Aldo Bruno Carlo Dario Elio Fabio Gino Ivano Lorenzo Marco Nico Orlando Paolo Renzo Sandro Tullio Ugo Vito Enzo Livio",
            "Alber Bald Borr Cald Cars Dram Fald Ferr Garb Grim Lanz Lomb Marz Morv Nard Orv Pald Rov Sald Scarl Torr Varr Vent Zamb Brev Corv",
            "one etti ucci ano esi otti ino azzi ieri isco ale aro ente oli accio usa"),
        ["France"] = new(
            "Adrien Bastien Cédric Damien Émile Florent Gaël Hervé Jules Killian Loïc Maxime Noé Octave Pascal Rémi Sylvain Théo Valentin Yann",
            "Aub Beauv Bress Chall Corm Dauv Duv Esp Ferl Garn Gauv Joss Lav Marv Montr Norv Orl Perr Quen Roch Sauv Tarr Vall Verr Bril Clém",
            "ane eau ier ard et ignac ois elle ac ency ault ieux erin ange ot court"),
        ["Spain"] = Spanish,
        ["England"] = new(
            "Alfie Ben Callum Dean Ellis Finn George Harvey Isaac Jude Kit Lewis Mason Ned Oliver Reece Sam Toby Will Zach Archie Rory",
            "Ald Ask Brack Bram Cald Carn Crad Dray Eller Fen Gar Had Harl Hol Kest Lang Lox Marl Nether Orm Pem Quar Rad Sel Stan Tar Thorn Wex Whit Yar Win Tad Cul Brin",
            "low wick by combe stow mere ford dale worth holt shaw croft field ham bury ridge well thorpe den cott"),
        ["Brazil"] = Portuguese,
        ["Argentina"] = Spanish,
        ["Germany"] = new(
            "Anton Bastian Emil Falk Hannes Jonas Kilian Lukas Moritz Nils Ole Timo Veit",
            "Ahren Birk Dorn Eich Falken Grun Hart Kessel Linden Ried Stein Tann Wald",
            "auer hoff bach rath egger brink feld stedt holz ler"),
        ["Portugal"] = Portuguese,
        ["Netherlands"] = Dutch,
        ["Belgium"] = Dutch,
        ["Croatia"] = new(
            "Ante Borna Dino Filip Goran Ivo Jure Lovro Marin Niko Petar Roko",
            "Brad Cvet Dol Grab Hrast Jav Klen Lip Mrav Orl Sarv Tresk Vrb Zor",
            "ić ović anić ušić arac enko ičar ešić"),
        ["Senegal"] = WestAfrican,
        ["Nigeria"] = WestAfrican,
        ["Japan"] = new(
            "Aoi Daiki Haru Itsuki Kaito Minato Ren Riku Sota Taiga Yuto",
            "Aki Fuyu Hana Ishi Kiri Kuro Mizu Nagi Sawa Taki Tsuki Yuki",
            "hara mori saka gami zono shiro bashi dera"),
        ["Denmark"] = new(
            "Asger Bjarke Esben Frode Jeppe Kasper Lasse Magnus Rune Søren Troels",
            "Birke Dal Eng Fjord Hal Holm Lyng Mose Ravn Skov Strand Vester",
            "vik gaard lund rup bæk sted holt toft"),
        ["Uruguay"] = Spanish,
    };

    /// <summary>
    /// A doubled space in the list would add an empty name to the choices, as Split keeps empty
    /// pieces.
    /// </summary>
    public string FirstName(Random random) => random.Pick(FirstNames.Split(' '));

    /// <summary>
    /// The stem is drawn before the ending, and swapping the two would change the names that a seed
    /// yields. For England, Ald and wick make Aldwick.
    /// </summary>
    public string Surname(Random random) => random.Pick(Stems.Split(' ')) + random.Pick(Endings.Split(' '));
}

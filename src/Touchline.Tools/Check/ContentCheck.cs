/*
 * Imports the content into a scratch folder, checks it and reports what is wrong. Run drives it
 * all: Breaches calls the checks in turn, each adding to the shared list _breaches, and the
 * drafting trial follows only if that list is still empty. A ContentException ends the run when
 * there is any breach, after all of them have been written to the report.
 */
namespace Touchline.Tools;

/// <summary>Holds the content against every rule of the world, and reports all breaches before it fails.</summary>
internal sealed partial class ContentCheck(DesignData design, ShippedContent content)
{
    private readonly List<string> _breaches = [];
    /// <summary>
    /// IDs must be unique before any check starts, because ToDictionary throws on a repeated one.
    /// </summary>
    private readonly Dictionary<int, PlayersUse> _cards = design.Players.ToDictionary(card => card.ID);
    private readonly Dictionary<int, Teams> _clubs = design.Teams.ToDictionary(club => club.ID);

    public static void Run(string contentFolder, TextWriter report)
    {
        string scratch = Directory.CreateTempSubdirectory("touchline-check").FullName;
        try
        {
            DesignData design = ContentImport.Run(contentFolder, scratch);
            var check = new ContentCheck(design, new ShippedContent(scratch));
            List<string> breaches = check.Breaches();
            // Breaches returned the _breaches list itself, not a copy, so whatever CheckDraftable
            // adds shows up in the breaches written and counted below.
            if (breaches.Count == 0)
                check.CheckDraftable(scratch);

            breaches.ForEach(report.WriteLine);
            if (breaches.Count > 0)
                throw new ContentException($"The content breaks {breaches.Count} rules.");

            report.WriteLine(
                $"The content is sound: {design.Players.Count} cards, {design.Teams.Count} clubs, "
                    + $"{design.MainMissions.Count} quests.");
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Every breach that can be found without drafting.</summary>
    public List<string> Breaches()
    {
        // The order of these calls is the order of the report.
        CheckFormations();
        CheckCards();
        CheckFixedCards();
        CheckDepth();
        CheckClubs();
        CheckSeason();
        CheckMissions();
        CheckCalendar();
        return _breaches;
    }

    private void Require(bool holds, string rule)
    {
        if (!holds)
            _breaches.Add(rule);
    }

    private List<PlayerFormationParse> SlotsOf(int formation) => FormationParse.Read(content.Formations[formation].LayoutText);

    private void CheckFormations()
    {
        Require(content.Formations.Count >= 20, "Formations: there must be at least 20.");
        foreach (FormationFiles formation in content.Formations)
        {
            List<PlayerFormationParse> slots = FormationParse.Read(formation.LayoutText);
            List<List<int>> links = ChemistryFormation.Read(formation.LinksText);
            // The last argument words a slot for the message: slot 0 with the keeper's role reads
            // "0 (GK)".
            foreach (FormationFault fault in PitchGeometry.Faults(slots, links, slot => $"{slot} ({(ERole)slots[slot].Role})"))
                _breaches.Add($"Formation {formation.Name}: {fault.Problem}.");
        }

        // HasFormation must come first, since it guards the indexing after it. The roles must
        // match in order as well as in number, because SequenceEqual compares them slot by slot.
        Require(
            content.HasFormation(StarterSquad.Formation) && content.Formations[StarterSquad.Formation].Name == "4-3-3"
                && SlotsOf(StarterSquad.Formation).Select(slot => (ERole)slot.Role).SequenceEqual(StarterSquad.Roles),
            $"Formation {StarterSquad.Formation}: it must be the starter squad's 4-3-3.");
    }
}

/*
 * Turns a formation description into the layout and links files that the game reads, plus a
 * picture to judge it by. Run puts made-up cards on the game's own pitch, updates the stage once,
 * and takes the layout from where the cards stand. The links come straight from the description.
 */
using System.Numerics;
using System.Text.Json;
using SkiaSharp;
using Touchline.Art;
using Touchline.Engine;
using Touchline.Game.Shell;
using Touchline.Game.Squad;
using Touchline.Game.Widgets;

namespace Touchline.Tools;

/// <summary>Lays a description out with real pitch cards, writes the formation's two files, and renders a preview.</summary>
internal static class FormationTool
{
    public static void Run(string path, string previewFolder, TextWriter report)
    {
        // Throws on a faulty description, before any file is written.
        var description = new FormationDescription(path);
        using var stage = new Stage(new Random(0));
        stage.Viewport.CanvasSize = new Vector2(PitchGeometry.Width + 40, PitchGeometry.Height + 40);
        stage.Viewport.Resize((int)stage.Viewport.CanvasSize.X, (int)stage.Viewport.CanvasSize.Y);
        var pitch = new PitchGamePlan(() => new CardPlayerGamePlan());
        stage.Root.With(new Backdrop(), new SpriteLoader(ArtLibrary.Find), new HomeAsset(ShippedContent.BesideProgram()), pitch);
        // The pitch must be on the stage and filled before the chemistry is worked out and the
        // frame is run.
        pitch.InitDataPitch(Cast(description), description.Slots, description.Links);
        pitch.ChemistryController.CalculatorChemistry();

        // One frame loads the faces.
        stage.Update(0);
        // The path without its extension, so both files land beside the description, while the
        // picture goes to the preview folder.
        string stem = Path.ChangeExtension(path, null);
        Write(
            stem + ShippedContent.LayoutEnding,
            JsonSerializer.Serialize(GetDataFormation(pitch), GameJson.Indented.FormationParse),
            report);
        Write(
            stem + ShippedContent.LinksEnding,
            JsonSerializer.Serialize(new ChemistryFormation(description.Links), GameJson.Indented.ChemistryFormation),
            report);
        using var renderer = new Renderer(stage, bakesInBackground: false);
        using SKImage preview = renderer.Snapshot();
        preview.SavePng(Path.Combine(previewFolder, Path.GetFileName(stem) + ".png"));
    }

    /// <summary>
    /// The order of the cards becomes the order of the slots in the file, and the links refer to
    /// slots by that index.
    /// </summary>
    private static FormationParse GetDataFormation(PitchGamePlan pitch) =>
        new(pitch.ListCardGamePlanMain.ConvertAll(card => new PlayerFormationParse(
            card.CanvasPosition.X, card.CanvasPosition.Y, card.Position.X, card.Position.Y, card.PlayerFormation.RoleInPitch)));

    private static DeckData Cast(FormationDescription description)
    {
        // The description has no index in a list of formations, so -1 goes in its place.
        DeckData deck = DeckData.Empty(-1, description.Slots.Select(slot => slot.Role));
        foreach (PlayerFormation slot in deck.ListMain)
        {
            // Slot 0 gets ID and image 1, while its name keeps the slot's own number so that the
            // preview can be matched to the links.
            int id = slot.IndexList + 1;
            slot.PlayersUse = new PlayersUse
            {
                ID = id,
                IMAGEID = $"{id}",
                DISPLAYNAME = $"Slot {slot.IndexList}",
                POSITION = $"{slot.Role}",
                OVR = 75,
                RARITY = 2,
            };
        }

        return deck;
    }

    /// <summary>
    /// The full path is reported before writing, so it is known even if the write fails. An
    /// existing file is overwritten.
    /// </summary>
    private static void Write(string saveFile, string json, TextWriter report)
    {
        report.WriteLine(Path.GetFullPath(saveFile));
        File.WriteAllText(saveFile, json + "\n");
    }
}

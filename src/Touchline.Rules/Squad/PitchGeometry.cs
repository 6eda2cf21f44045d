using System.Drawing;

namespace Touchline.Rules;

/// <summary>The measures of a line-up's pitch, which formations are laid out for. Both canvases zoom it as a whole.</summary>
public static class PitchGeometry
{
    public const float Width = 1040;
    public const float Height = 1170;
    public const float CardWidth = 136;
    public const float CardHeight = 192;
    public const float MarkerWidth = 136;
    public const float MarkerHeight = 38;

    /// <summary>How far below its card's centre a marker stands. The link lines meet there.</summary>
    public const float MarkerDrop = 114;

    /// <summary>What is wrong with a formation, if anything.</summary>
    public static IEnumerable<string> Faults(List<PlayerFormationParse> slots, List<List<int>> links)
    {
        if (slots.Count != DeckData.Starters || links.Count != slots.Count)
        {
            yield return $"it has {slots.Count} slots and {links.Count} link lists, not eleven of each";
            yield break;
        }

        if (slots.Count(slot => slot.Role == (int)ERole.GK) != 1 || slots.Exists(slot => !Enum.IsDefined((ERole)slot.Role)))
            yield return "it needs exactly one goalkeeper, and known roles";

        for (int i = 0; i < slots.Count; i++)
        {
            if (links[i].Count == 0
                || links[i].Exists(other => other == i || links.ElementAtOrDefault(other)?.Contains(i) != true))
                yield return $"slot {i} is unlinked, linked to itself, or linked one way only";

            if (!new RectangleF(-Width / 2, -Height / 2, Width, Height).Contains(Footprint(slots[i])))
                yield return $"slot {i} leaves the pitch";

            if (slots.Skip(i + 1).Any(other => Footprint(other).IntersectsWith(Footprint(slots[i]))))
                yield return $"slot {i} overlaps another";
        }
    }

    private static RectangleF Footprint(PlayerFormationParse slot) => RectangleF.FromLTRB(
        slot.LocalPosX - (CardWidth / 2),
        slot.LocalPosY - MarkerDrop - (MarkerHeight / 2),
        slot.LocalPosX + (CardWidth / 2),
        slot.LocalPosY + (CardHeight / 2));
}

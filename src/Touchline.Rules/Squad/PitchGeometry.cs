using System.Drawing;

namespace Touchline.Rules;

/// <param name="Slot">Null when the formation as a whole is at fault.</param>
public sealed record FormationFault(int? Slot, string Problem);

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
    /// <param name="nameOf">What the designer calls a slot.</param>
    public static IEnumerable<FormationFault> Faults(
        List<PlayerFormationParse> slots, List<List<int>> links, Func<int, string> nameOf)
    {
        if (slots.Count != DeckData.Starters || links.Count != slots.Count)
        {
            yield return new(null, $"it has {slots.Count} slots and {links.Count} link lists, not eleven of each");
            yield break;
        }

        if (slots.Count(slot => slot.Role == (int)ERole.GK) != 1 || slots.Exists(slot => !Enum.IsDefined((ERole)slot.Role)))
            yield return new(null, "it needs exactly one goalkeeper, and known roles");

        for (int i = 0; i < slots.Count; i++)
        {
            if (links[i].Count == 0)
                yield return new(i, $"slot {nameOf(i)} has no link");
            if (links[i].Exists(other => other == i || links.ElementAtOrDefault(other)?.Contains(i) != true))
                yield return new(i, $"slot {nameOf(i)} is linked to itself, or one way only");
            if (!new RectangleF(-Width / 2, -Height / 2, Width, Height).Contains(Footprint(slots[i])))
                yield return new(i, $"slot {nameOf(i)} leaves the pitch");

            int covered = slots.FindIndex(i + 1, other => Footprint(other).IntersectsWith(Footprint(slots[i])));
            if (covered >= 0)
                yield return new(i, $"slot {nameOf(i)} overlaps slot {nameOf(covered)}");
        }
    }

    private static RectangleF Footprint(PlayerFormationParse slot) => RectangleF.FromLTRB(
        slot.LocalPosX - (CardWidth / 2),
        slot.LocalPosY - MarkerDrop - (MarkerHeight / 2),
        slot.LocalPosX + (CardWidth / 2),
        slot.LocalPosY + (CardHeight / 2));
}

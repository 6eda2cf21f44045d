namespace Touchline.Rules;

/// <summary>The six abilities that cards show, and the three numbers that sum them up.</summary>
public static class AbilityValues
{
    public const int Attacking = 0;
    public const int Defending = 3;

    public static IReadOnlyList<string> Names { get; } = ["ATT", "TEC", "CRE", "DEF", "STA", "GK"];

    /// <summary>In the order of <see cref="Names"/>.</summary>
    public static int[] Of(Ability ability) =>
        [ability.ATTACKING, ability.TECHNICAL, ability.CREATIVITY, ability.DEFENDING, ability.STAMINA, ability.GOALKEEPER];

    /// <summary>Attack, control and defence, weighted for the card's position.</summary>
    public static int[] Summary(string position, Ability ability)
    {
        float a = ability.ATTACKING;
        float t = ability.TECHNICAL;
        float c = ability.CREATIVITY;
        float d = ability.DEFENDING;
        float s = ability.STAMINA;
        float g = ability.GOALKEEPER;
        float[] sums = position switch
        {
            "GK" => [1.2f * a, (0.5f * t) + (0.5f * c), (0.4f * d) + (0.4f * s) + (0.4f * g)],
            "LB" or "CB" or "RB" or "DMF" => [1.2f * a, (0.5f * t) + (0.5f * c), (0.4f * c) + (0.4f * d) + (0.4f * s)],
            "CMF" or "LMF" or "AMF" or "RMF" => [1.2f * a, (0.3f * a) + (0.3f * t) + (0.3f * c) + (0.3f * s), 1.2f * d],
            _ => [(0.8f * a) + (0.4f * s), (0.8f * t) + (0.4f * c), 1.2f * d],
        };
        return Array.ConvertAll(sums, sum => (int)sum);
    }
}

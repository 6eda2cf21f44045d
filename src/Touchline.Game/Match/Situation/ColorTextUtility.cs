/*
 * Puts input inside a colour tag as it stands, without escaping it.
 */
namespace Touchline.Game.Match;

public static class ColorTextUtility
{
    public static string GetStringFromHex(string hex, string input) => $"<color=#{hex}>{input}</color>";
}

/*
 * Checks the grouping of roles in both directions: NamesOf must list a group's roles in exactly
 * this order, and GroupOf must lead each of them back to the group.
 */
namespace Touchline.Data.Tests;

public class PositionTests
{
    [Theory]
    [InlineData(PositionGroup.Goalkeeper, "GK")]
    [InlineData(PositionGroup.Defender, "LB CB RB")]
    [InlineData(PositionGroup.Midfielder, "DMF CMF LMF AMF RMF")]
    [InlineData(PositionGroup.Forward, "LWF RWF SS CF")]
    public void The_thirteen_roles_fall_into_four_groups(PositionGroup group, string roles)
    {
        Assert.Equal(roles.Split(' '), Positions.NamesOf(group));
        Assert.All(roles.Split(' '), role => Assert.Equal(group, Positions.GroupOf(Enum.Parse<EnumManager.ERole>(role))));
    }
}

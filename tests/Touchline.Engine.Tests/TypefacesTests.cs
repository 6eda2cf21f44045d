/*
 * Loads three typefaces and tells them apart by weight: 500, 600 and 700.
 */
namespace Touchline.Engine.Tests;

public class TypefacesTests
{
    [Fact]
    public void Each_weight_is_read_from_the_package() =>
        Assert.Equal([500, 600, 700], [Typefaces.Medium.FontWeight, Typefaces.SemiBold.FontWeight, Typefaces.Bold.FontWeight]);
}

/*
 * Builds the size badge in a bare app and checks that SetSize leaves one child active: the one
 * named after a usual side, or the text child, which reads 40x40 for 40.
 */
namespace Nubi.Game.Tests;

public sealed class CRSizeTests
{
    [Theory]
    [InlineData(80, "80")]
    [InlineData(15, "15")]
    [InlineData(40, "Text")]
    public void A_usual_side_shows_its_badge_alone_and_any_other_its_text(int size, string shown)
    {
        using var app = new TestApp();
        var badge = app.AddToInterface(CRSizeTemplate.Build());
        app.Step();

        badge.SetSize(size);
        Assert.Equal([shown], badge.Node.Children.Where(child => child.Active).Select(child => child.Name));
        if (shown == "Text")
            Assert.Equal("40x40", badge.Node.Child("Text").Require<Label>().Text);
    }
}

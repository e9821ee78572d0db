/*
 * Checks the bars and the alarm button by letting game time pass and reading scales, positions,
 * colours and texts. The bar tests need only a bare TestApp, while the alarm runs in a started
 * game. PercentBar and Alarm are small subclasses that supply rates out of 100 and a count of
 * actions.
 */
namespace Nubi.Game.Tests;

public class BarTests
{
    /// <summary>
    /// The rate is not capped here: 3 of 2 shows 150%. An empty range of 0 of 0 must give 0 and not
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 0.25f, "25%")]
    [InlineData(2, 3, 0.667f, "67%")]
    [InlineData(3, 2, 1.5f, "150%")]
    [InlineData(0, 0, 0, "0%")]
    public void A_bar_shows_its_rate(double exp, double max, float scale, string text)
    {
        using var app = new TestApp();
        var bar = AddBar(app);
        bar.UpdateBar(exp, max);
        Assert.Equal(scale, bar.bar.Node.Scale.X, 0.001f);
        Assert.Equal(text, bar.expTxt!.Text);
    }

    /// <summary>
    /// 20 and 30 more stop at one half. 60 and 80 more would be 1.4, which the animated bar caps at
    /// 1, and only then does it change colour and swell.
    /// </summary>
    [Theory]
    [InlineData(20, 30, "50%", false)]
    [InlineData(60, 80, "100%", true)]
    public void An_animated_bar_appears_grows_and_celebrates_only_when_full(int had, int added, string text, bool full)
    {
        using var app = new TestApp();
        var (bar, done) = (AddBar(app), false);
        bar.Had = had;
        bar.Show(added, () => done = true);

        // The bar is still hidden after half a second and stands at its old rate after a whole
        // one. It then grows for 0.3 seconds, calls back at its largest, and is back at normal
        // size 0.2 seconds later.
        app.Wait(0.5);
        Assert.Equal(0, bar.Node.Scale.X, 0.001f);
        app.Wait(0.5);
        Assert.Equal((Vector2.One, $"{had}%"), (bar.Node.Scale, bar.expTxt!.Text));
        Assert.Equal(had / 100f, bar.bar.Node.Scale.X, 0.001f);

        app.Takes(0.3, () => done);
        Assert.Equal((text, full ? 1 : 0.5f), (bar.expTxt.Text, bar.bar.Node.Scale.X));
        Assert.Equal(full ? (bar.clr_full, 1.5f) : (bar.clr_normal, 1), (bar.bar.Color, bar.Node.Scale.X));
        app.Wait(0.2);
        Assert.Equal(Vector2.One, bar.Node.Scale);
    }

    [Fact]
    public void A_showing_that_interrupts_others_runs_each_callback_once_and_keeps_the_size()
    {
        using var app = new TestApp();
        var bar = AddBar(app);
        List<string> heard = [];
        // The first showing is still under way at 0.6 seconds, when the one of 20 cuts it short.
        // Its callback then starts the showing of 10, which is cut short in turn, so "carried
        // over" is heard before "latest".
        bar.Show(100, () => bar.Show(10, () => heard.Add("carried over")));
        app.Wait(0.6);
        bar.Show(20, () => heard.Add("latest"));
        app.Wait(2);

        Assert.Equal(["carried over", "latest"], heard);
        Assert.Equal((Vector2.One, "20%"), (bar.Node.Scale, bar.expTxt!.Text));
    }

    [Fact]
    public void An_alarm_slides_in_acts_once_on_a_double_click_and_slides_out()
    {
        using var game = TestGame.Start();
        var alarm = new Alarm { icon = new Image().On("Icon"), alert = new Node("Alert").Hidden() };
        alarm.On("Alarm").Sized(100, 100).At(-690, 0).And(new Button(alarm.OnClick)).With(alarm.icon, alarm.alert);
        // The holder starts hidden and must be hidden again only a second after the clicks, so
        // Play has to switch it on.
        var holder = Messages.instance.Node.Add(new Node("Holder").Hidden().With(alarm));

        alarm.Play();
        game.Takes(1, () => alarm.alert.Active);
        Assert.Equal(-590, alarm.Node.X);

        // The point is taken once, so that both clicks land on the same spot although the first
        // sets the alarm off.
        var point = game.Reach(alarm);
        game.Click(point);
        game.Click(point);
        game.Takes(1, () => !holder.Active);
        Assert.Equal((1, -690), (alarm.Actions, alarm.Node.X));
    }

    private static PercentBar AddBar(TestApp app)
    {
        var gauge = Gauges.Bar("Bar", 200, 28, out var fill, out var text);
        return app.AddToInterface(new PercentBar { bar = fill, expTxt = text }.On(gauge));
    }

    private sealed class PercentBar : BarAni
    {
        public int Had { get; set; }

        protected override float GetFromRate() => Had / 100f;

        /// <summary>
        /// May exceed 1, which is how the capped case above comes about.
        /// </summary>
        protected override float GetToRate() => (Had + addExp) / 100f;
    }

    private sealed class Alarm : LeftAlarmButtonUI
    {
        public int Actions { get; private set; }

        protected override Sprite GetIconSpr() => Pictures.Load("Icons/gift");

        protected override void OnClickAction() => Actions++;
    }
}

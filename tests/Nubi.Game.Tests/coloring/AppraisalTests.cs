/*
 * Tests the appraisal of finished pictures in two layers. The first three tests check the
 * arithmetic without a game: the grade from a draw, the price from rate and base, and the spread
 * of many draws. The rest run a sale at home, where the appraisal shows its icon, talks through
 * three dialogues, adds the price to the gold and opens the result window.
 */
namespace Nubi.Game.Tests;

public sealed class AppraisalTests
{
    /// <summary>
    /// The normal band includes both its ends: exactly 0.1f and 0.9f are normal, while 0.0999f is
    /// good and 0.9001f is bad.
    /// </summary>
    [Theory]
    [InlineData(0f, Verdict.GOOD)]
    [InlineData(0.0999f, Verdict.GOOD)]
    [InlineData(0.1f, Verdict.NORMAL)]
    [InlineData(0.5f, Verdict.NORMAL)]
    [InlineData(0.9f, Verdict.NORMAL)]
    [InlineData(0.9001f, Verdict.BAD)]
    [InlineData(1f, Verdict.BAD)]
    public void The_draw_picks_the_grade_and_both_edges_of_the_middle_band_are_normal(float r, int grade) =>
        Assert.Equal(grade, Verdict.GradeOf(r));

    /// <summary>
    /// The fraction is dropped, not rounded: 1.23456 times 30000 is about 37036.8 and gives 37036,
    /// where rounding would give 37037.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10000, 15000)]
    [InlineData(0.1f, 10000, 1000)]
    [InlineData(5f, 40000, 200000)]
    [InlineData(1.9999999f, 10000, 19999)]
    [InlineData(1.23456f, 30000, 37036)]
    public void The_price_is_the_rate_times_the_base_cut_to_a_whole_number(float rate, int baseReward, int price) =>
        Assert.Equal(price, new Verdict(Verdict.NORMAL, 0, rate).PriceOf(baseReward));

    [Fact]
    public void Every_drawn_verdict_lies_in_its_band_and_names_one_of_its_texts()
    {
        // The fixed seed repeats the same 3000 draws on each run, so the share limits below cannot
        // fail by chance.
        var chance = new Chance(new Random(7));
        var verdicts = Enumerable.Range(0, 3000).Select(_ => Verdict.Draw(chance)).ToList();

        Assert.All(verdicts, verdict =>
        {
            var (min, max) = Verdict.RateRange(verdict.grade);
            Assert.InRange(verdict.rate, min, max);
            Assert.InRange(verdict.textNum, 0, Verdict.TextCounts[verdict.grade] - 1);
        });
        var shares = verdicts.GroupBy(verdict => verdict.grade).ToDictionary(grade => grade.Key, grade => grade.Count() / 3000.0);
        // The outer bands are each a tenth of the draw's range, about 300 of 3000; the limits
        // allow 210 to 390.
        Assert.InRange(shares[Verdict.GOOD], 0.07, 0.13);
        Assert.InRange(shares[Verdict.BAD], 0.07, 0.13);
        // As many distinct pairs of grade and text as there are texts means that each text was
        // drawn at least once.
        Assert.Equal(Verdict.TextCounts.Sum(), verdicts.Select(verdict => (verdict.grade, verdict.textNum)).Distinct().Count());
    }

    [Fact]
    public void The_picture_just_finished_is_shown_and_sold_even_when_an_older_one_comes_later()
    {
        using var game = TestGame.AtHome();
        var finished = Studio.Painting("방금 그린 그림");
        // This picture is added after the one to be sold, so an appraisal that simply took the
        // newest entry would show the wrong title.
        Studio.Painting("지난주 그림");
        Studio.Finish(finished);
        var gold = game.Data.gold;

        CRManager.Instance.cREvauate.Evaluate_custom();
        var icon = game.WaitFor<CREvaluateIcon>();
        // The icon fills in by steps: just past the first only the title is there, and one step
        // later the description, here the default one.
        game.Wait(CREvaluateIcon.StepSeconds + 0.05);
        Assert.Equal(("방금 그린 그림", ""), (icon.title_tx.Text, icon.desc_tx.Text));
        Assert.False(game.IsTalking());
        game.Wait(CREvaluateIcon.StepSeconds);
        Assert.Equal(CustomData.Default_desc, icon.desc_tx.Text);

        var appraisal = CRManager.Instance.cREvauate;
        var lines = game.ReadOn().Concat(game.ReadOn()).Concat(game.ReadOn()).ToList();
        var sold = game.WaitFor<AfterCRResultWin>();

        Assert.Contains("감정이라면", lines[0]);
        var (min, max) = Verdict.RateRange(appraisal.verdict.grade);
        Assert.Equal(10000, appraisal.baseReward);
        // Both ends are cut to whole numbers like the price, so a rate at the very edge of its
        // band still fits.
        Assert.InRange(appraisal.price, (int)(min * 10000), (int)(max * 10000));
        Assert.Equal(gold + appraisal.price, game.Data.gold);
        Assert.Equal($"누비님의 그림은 {appraisal.price:N0}원에 팔렸어요!", sold.msgTx.Text);
        game.WaitForNo<CREvaluateIcon>();
    }

    [Fact]
    public void A_bought_design_is_priced_by_its_side_and_a_sale_with_nothing_to_show_still_ends()
    {
        using var game = TestGame.AtHome();
        var whale = Studio.Bought("시장 고래", side: 80);
        Studio.Finish(whale);
        CRManager.Instance.cREvauate.Evaluate_download();
        game.WaitFor<CREvaluateIcon>();
        for (var dialogue = 0; dialogue < 3; dialogue++)
            game.ReadOn();
        game.WaitFor<AfterCRResultWin>().OnClickGoMyWorks();
        // A side of 80 gives a base of 40000, against 10000 for the player's own painting above.
        Assert.Equal(40000, CRManager.Instance.cREvauate.baseReward);
        game.WaitForNo<AfterCRResultWin>();

        // With no current picture and the only design added here removed, the sale has to end by
        // itself, with no talk, window or gold.
        CRManager.Instance.currentCRData = null;
        Studio.Coloring.Remove(whale);
        var gold = game.Data.gold;
        CRManager.Instance.cREvauate.Evaluate_download();
        game.WaitForNo<CREvaluateIcon>(patience: 3);
        Assert.False(game.IsTalking());
        Assert.Null(game.Shown<AfterCRResultWin>());
        Assert.Equal(gold, game.Data.gold);
    }

    [Fact]
    public void An_appraisal_interrupted_by_another_dialogue_still_sells_the_picture()
    {
        using var game = TestGame.AtHome();
        Studio.Finish(Studio.Painting("방해받은 그림"));
        var gold = game.Data.gold;
        CRManager.Instance.cREvauate.Evaluate_custom();
        // The appraisal must already be talking, or the other dialogue would have nothing to
        // interrupt.
        game.WaitUntil(game.IsTalking);

        DialogueManager.Instance.Begin("no_gallery");
        game.ReadOn();
        game.ReadOn();
        game.ReadOn();
        game.WaitFor<AfterCRResultWin>();
        Assert.Equal(gold + CRManager.Instance.cREvauate.price, game.Data.gold);
    }
}

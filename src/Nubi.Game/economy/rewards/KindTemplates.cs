/*
 * Builds the window that KindRewardUI loads by its path. The figure is left empty here and must
 * keep the name "KindAmount", because KindRewardUI.OnCreated finds the label by it.
 */
namespace Nubi.Game;

internal static class KindTemplates
{
    private const float Width = 460;
    private const float Height = 280;

    [Prefab(KindRewardUI.Path)]
    private static KindRewardUI Build()
    {
        var root = Frames.Window("KindRewardUI",
            Frames.Titled(RewardTerms.Kindness, Width, Height).With(
                Pictures.Shape("Disc", Look.Blob(Color.Lerp(Palette.White, Palette.Pink, 0.5f)), 120, 120).At(-70, -10),
                Pictures.Icon("heart", 88).At(-70, -10),
                Texts.Figure("KindAmount").Colored(Palette.BerryShade).Aligned(Pivots.Left).Sized(150, 0).At(10, -10)));
        return new KindRewardUI().On(root);
    }
}

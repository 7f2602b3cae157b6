namespace CoinFrenzil.Game.State;

// The reference screen, and how far the measured one departs from it.
public static partial class Config
{
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;
    public const float NormalAspect = (float)ScreenWidth / ScreenHeight;

    private const float AspectTolerance = 0.01f;

    public static bool IsCalcSize => PerApp.Find<MeasuredScreen>() is not null;

    public static int ScreenWidthS => PerApp.Find<MeasuredScreen>()?.Width ?? ScreenWidth;

    public static int ScreenHeightS => PerApp.Find<MeasuredScreen>()?.Height ?? ScreenHeight;

    public static SizeType SizeType => (CurrentAspect - NormalAspect) switch
    {
        >= AspectTolerance => SizeType.CalcWidth,
        <= -AspectTolerance => SizeType.CalcHeight,
        _ => SizeType.None,
    };

    public static float CurrentAspect => (float)ScreenWidthS / ScreenHeightS;

    public static float WidthAspect => (float)ScreenWidth / ScreenWidthS;

    public static float HeightAspect => (float)ScreenHeight / ScreenHeightS;

    /// <summary>By how much fitted widgets change size: 1 at the reference aspect, less on narrower screens.</summary>
    public static float SizeFactor => (CurrentAspect - NormalAspect) * 1.6f + 1;

    /// <summary>Like <see cref="SizeFactor"/>, for their scale.</summary>
    public static float ScaleFactor => (CurrentAspect - NormalAspect) / 0.607f + 1;

    /// <summary>Takes the size of the screen in pixels. Only the first measurement counts.</summary>
    public static void MeasureScreen(int width, int height)
    {
        if (!IsCalcSize)
            PerApp.Set(new MeasuredScreen(width, height));
    }

    private sealed record MeasuredScreen(int Width, int Height);
}

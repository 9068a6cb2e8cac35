namespace Bonehall.Game;

/// <summary>Sizes the camera so that the design's width fills a screen that is narrower than the design.</summary>
public sealed class CameraAspectComponents2 : Behaviour
{
    public float MaxDesignHeight { get; init; } = 1136;

    public float MaxDesignWidth { get; init; } = 640;

    public float DesignRatioW { get; init; } = 9;

    public float DesignRatioH { get; init; } = 16;

    public float DefaultOrthographicSize { get; init; } = 5;

    protected override void OnCreate()
    {
        const float Aspect = (float)Camera.ScreenWidth / Camera.ScreenHeight;
        Camera.Main.HalfHeight = DefaultOrthographicSize;
        if (Aspect < DesignRatioW / DesignRatioH)
            (Camera.Main.Background, Camera.Main.HalfHeight) = (Color.Black.WithAlpha(0.1f), MaxDesignWidth / Aspect / 2);
    }
}

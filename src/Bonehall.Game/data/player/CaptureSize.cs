namespace Bonehall.Game;

/// <summary>The size of a photo.</summary>
public enum CaptureSize { Default, Wide }

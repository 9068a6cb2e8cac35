namespace Bonehall.Game;

/// <summary>
/// The base of the controllers that show adverts without the publisher's framework. This edition makes none of them.
/// </summary>
public class AdsController
{
    public bool Enable { get; set; } = true;

    public virtual bool Init() => Enable;
}

namespace Bonehall.Game;

public sealed partial record Platform
{
    public required IActivity Activity { get; init; }

    /// <summary>Hands a link that <see cref="Links"/> has checked to the system; false when nothing there opens it.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;
}

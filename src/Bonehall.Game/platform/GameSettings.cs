namespace Bonehall.Game;

/// <summary>
/// The hosts, links and keys of an edition, from settings.json. An empty host or link switches its feature off.
/// </summary>
public sealed partial record GameSettings;

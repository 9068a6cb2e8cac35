/*
 * Makes every creator of a Platform supply legacy files and a web client.
 */
namespace Bonehall.Game;

public sealed partial record Platform
{
    public required ILegacyFiles LegacyFiles { get; init; }

    public required IWebClient Web { get; init; }
}

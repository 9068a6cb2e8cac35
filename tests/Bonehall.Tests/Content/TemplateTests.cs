/*
 * Builds every declared template and measures its labels in each language, then checks that all
 * texts can be drawn and agree in their placeholders.
 */
using System.Reflection;

namespace Bonehall.Tests;

public class TemplateTests
{
    [Fact]
    public void EveryTemplateBuildsAndItsCaptionsFitInEveryLanguage()
    {
        using var game = TestGame.Start();

        // Under an inactive node no creation hook runs, so a template needs no model here.
        var shelf = new Node("shelf").Hidden();
        var instantiate = typeof(Templates).GetMethod(nameof(Templates.Instantiate))!;
        foreach (var type in typeof(GameApp).Assembly.GetTypes())
        {
            // The method is generic, so it is closed over each type by reflection. Without
            // DoNotWrapExceptions a failing template would show up only as a
            // TargetInvocationException.
            foreach (var (path, _) in Templates.DeclaredBy(type))
                instantiate.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [shelf, path], null);
        }

        List<string> overflowing = [];
        foreach (string language in Localization.Languages)
        {
            Localization.Use(language);
            // The nodes hang under a hidden shelf, so inactive labels have to be included or none
            // would be measured.
            overflowing.AddRange(Node.Roots.SelectMany(root => root.GetAllBelow<Label>(includeInactive: true))
                .Where(label => label.Overflows)
                .Select(label => $"{language} {label.Node}: {label.PreferredSize} in {label.Box}"));
        }
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }

    [Fact]
    public void EveryTermCanBeDrawnAndHasTheSamePlaceholdersInEveryLanguage()
    {
        using var game = TestGame.Bare();
        var first = Localization.Terms;
        foreach (string language in Localization.Languages)
        {
            Localization.Use(language);
            foreach (var (term, text) in Localization.Terms)
            {
                // Line breaks need no glyph, and the two non-breaking spaces are looked up as a
                // plain space.
                Assert.True(
                    text.All(c => c == '\n' || Font.For(language).Glyph(c is '\u00A0' or '\u202F' ? ' ' : c, true) != null),
                    $"{language} {term}: no glyph");
                // The search is for the brace and digit alone, such as "{0", so a placeholder with
                // a format counts too.
                Assert.True(Enumerable.Range(0, 5).All(i => text.Contains($"{{{i}") == first[term].Contains($"{{{i}")),
                    $"{language} {term}: placeholders");
            }
        }
    }
}

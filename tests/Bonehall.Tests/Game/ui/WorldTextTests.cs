/*
 * Checks how text is turned into glyphs: hidden letters, glyph names per language, sizes, counting
 * scores and sorting. Tests that need the engine start a bare game without a save and build their
 * nodes directly. They read the results from PartList, the list of glyph parts that a text makes,
 * or from the renderers below a node.
 */
namespace Bonehall.Tests;

public class WorldTextTests
{
    /// <summary>
    /// The revealed share is rounded down: 50 percent of five letters shows two, and 19 percent
    /// shows none. A negative percentage gives four marks whatever the length, so it does not
    /// betray it. The full-width mark becomes a plain one, and the strong tags vanish while the
    /// weak ones stay as text.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", 80, "A?CDE")]
    [InlineData("ABCDE", 50, "A?C??")]
    [InlineData("ABCDE", 19, "?????")]
    [InlineData("ABCDE", -5, "????")]
    [InlineData("OK！", 100, "OK!")]
    [InlineData("<strong>a</strong><weak>b</weak>", 100, "a<weak>b</weak>")]
    public void ShowsWhatIsRevealed(string value, int percent, string shown)
    {
        using var game = TestGame.Bare();
        // The longer text comes first so that parts left over from it would spoil the comparison.
        var text = new Node("page").Text("A longer text that came before it", (0, 0));
        text.UpdateText(value, percent);
        Assert.Equal(shown, string.Concat(text.PartList.Select(part => part.Text)));
    }

    [Fact]
    public void AFullRevealHidesNothingAtAnyLength() =>
        Assert.All(Enumerable.Range(0, 200), length => Assert.Empty(WorldText.GetSecretIdxList(length, 100)));

    /// <summary>
    /// Names join a font prefix and a four-digit code. Some characters use a shared font: the digit
    /// 1 under Japanese becomes en4_0031.
    /// </summary>
    [Theory]
    [InlineData(TextLanguage.Japanese, "ア哺。1", "ja4_8341 ja4_9A5D ja4_8142 en4_0031")]
    [InlineData(TextLanguage.Korean, "？가", "ko4_233F ko4_3021")]
    [InlineData(TextLanguage.Russian, "аёЁ", "ru4_C001 ru4_A003 ru4_B003")]
    [InlineData(TextLanguage.ChineseSimplified, "。叠×", "zhcn4_A1A3 zhcn4_B5EE en4_005C")]
    [InlineData(TextLanguage.ChineseTraditional, "。角獁", "zhtw4_A143 zhtw4_C8E9 zhtw4_98BA")]
    [InlineData(TextLanguage.French, "Ñ’œ", "unicode4_00D0 unicode4_0027 unicode4_0153")]
    public void GlyphsAreNamedByTheirCodesAndExist(TextLanguage language, string characters, string names)
    {
        using var game = TestGame.Bare();
        var part = new WorldTextPart { Language = language };
        // A glyph without a picture breaks off here, so the test covers both the name and the
        // existence of the sprite.
        Assert.Equal(names,
            string.Join(' ', characters.Select(c => Assets.Sprite(part.GetPath(c, out _)!)!.Name["font_".Length..])));
    }

    [Fact]
    public void EveryFossilNameCanBeSpeltInEveryLanguage()
    {
        using var game = TestGame.Bare();
        foreach (string language in Localization.Languages)
        {
            Localization.Use(language);
            Assert.DoesNotContain(Localization.Terms, term =>
                term.Key.StartsWith("fossil_name_") && !WorldTextPart.CanSpell(term.Value));
        }
    }

    [Fact]
    public void AReusedTextKeepsNothingOfWhatItShowed()
    {
        using var game = TestGame.Bare();
        var page = new Node("page");
        var text = page.Text("WRWRW", (0, 0));
        text.Text = "a  b";
        // A newly made text gives the expected size, which a leftover glyph or a swallowed space
        // would change.
        Assert.Equal(page.Text("a  b", (0, 0)).Size, text.Size);
        text.Text = "";
        Assert.Equal(Vector2.Zero, text.Size);
    }

    [Fact]
    public void AScoreCountsFromWhatIsShownAndPartsItsDigitGroups()
    {
        using var game = TestGame.Bare();
        var score = new Node("page").Score((0, 0));
        score.UpdateView(1234567, false);
        // The gap follows the digits that end a group, 1 and 4, so the number reads 1 234 567.
        Assert.Equal([2, 0, 0, 2, 0, 0, 0], score.PartList.Select(part => part.NextOffset.X));

        score.UpdateView(0, false);
        score.UpdateView(100, true);
        game.Wait(0.25);
        float reached = score.ShowValue;
        score.UpdateView(50, true);
        game.Step(2);
        // The target changes from 100 to 50 in mid-count. The value has to move on from what was
        // shown, neither jumping to 100 first nor straight to 50.
        Assert.InRange(score.ShowValue, 60, reached);
        game.Wait(0.5);
        Assert.Equal("50", score.Text);
    }

    [Fact]
    public void ASortingControlMovesAndRaisesSpritesLabelsAndGlyphsMadeLater()
    {
        using var game = TestGame.Bare();
        var root = new Node("view").Sorted(order: 5);
        var (control, text) = (root.SortingControl(), root.Text("1", (0, 0)));
        root.Picture("coin");
        root.Caption("close", (0, 0), 50);
        var own = root.Picture("gem");
        // A control further down keeps its own layer against the one at the root, but still takes
        // over the order.
        own.Node.SortingControl(SortingLayerName.UI, priority: 1);

        control.AddOrder(100);
        // The later call replaces the earlier one: the result is 5 + 10 = 15, not 115.
        control.AddOrder(10);
        control.UpdateLayer(SortingLayerName.Dialog);
        // These glyphs are made after the control has acted and still have to come out on its
        // layer and order.
        text.Text = "1234";
        Assert.All(root.GetAllBelow<Renderer>(), renderer =>
            Assert.Equal((renderer == own ? SortingLayerName.UI : SortingLayerName.Dialog, 15),
                (renderer.SortingLayer, renderer.Order)));
    }
}

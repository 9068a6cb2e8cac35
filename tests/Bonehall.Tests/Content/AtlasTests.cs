namespace Bonehall.Tests;

/// <summary>How the baked sprites lie on the atlas pages.</summary>
public sealed class AtlasTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("the museum's floor", new[]
    {
        "customer1_03_05", "customer1_03_05_floor", "person_shadow", "main01_00", "cleaner_left_2", "stand3_props_3",
        "stand3_lamp", "stand3_glow", "stand2_beam", "money_coin_0", "sparkle_1", "room_lamp_bulb", "room_plant_0",
    })]
    [InlineData("the dialogs and the hud", new[]
    {
        "ui_frame", "ui_card", "ui_tab", "button_grey_up", "icon_star", "label_sc_5347_o", "plain_font_en_0035",
        "font_en_0031", "mini_font_en_0035", "hud_purse", "hud_well", "white",
    })]
    [InlineData("a dig's pit", new[] { "dig_block_shadow", "rock_11_dig_0_2", "dig_bed1", "dig_kerb1_course", "dig_pit1" })]
    public void WhatIsDrawnInTurnsSharesAPage(string what, string[] names)
    {
        // Each change of page in a frame costs a draw call.
        var pages = names.Select(name => (name, Assets.Sprite(name)!.Page)).ToList();
        Assert.True(pages.All(p => p.Page == pages[0].Page), $"{what}: {string.Join(", ", pages)}");
    }

    [Fact]
    public void NoTwoPicturesShareAPixel()
    {
        // Sprites with the same pixels are laid once and share their place; any other overlap paints one over the other.
        foreach (var page in Assets.Sprites.GroupBy(s => s.Page))
        {
            var places = page.Select(s => (s.X, s.Y, Right: s.X + s.Width, Bottom: s.Y + s.Height, s.Name))
                .DistinctBy(p => (p.X, p.Y, p.Right, p.Bottom)).OrderBy(p => p.X).ToList();
            for (int i = 0; i < places.Count; i++)
            {
                for (int j = i + 1; j < places.Count && places[j].X < places[i].Right; j++)
                {
                    var (a, b) = (places[i], places[j]);
                    Assert.False(a.Y < b.Bottom && b.Y < a.Bottom, $"{a.Name} and {b.Name} overlap on page {page.Key}");
                }
            }
        }
    }
}

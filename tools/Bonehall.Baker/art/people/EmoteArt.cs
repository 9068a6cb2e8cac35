/*
 * Bakes two frames for each of nine balloons and writes a state that alternates them while the
 * balloon springs open. The balloon's shape is the same throughout; the sign inside makes the
 * difference.
 */
namespace Bonehall.Baker;

/// <summary>The balloons over people's heads, which pop up and then bob.</summary>
public sealed class EmoteArt : IRecipe
{
    public void Bake(Tray tray)
    {
        string text = "controller Emote\n";
        foreach (string name in (string[])["Cry", "Regret", "Question", "Question_Reverse",
            "Normal", "Smile", "Good", "Excite", "Surprise"])
        {
            string sprite = "balloon_" + name.ToLowerInvariant();
            // Cutting the name at the underscore lets Question_Reverse share the grid
            // emote_question.
            var sign = tray.Grid("emote_" + name.Split('_')[0].ToLowerInvariant());
            for (int lift = 0; lift < 2; lift++)
            {
                // The grey shape is a row taller than the white one over it, which leaves a shaded
                // lower edge. Lift raises the sign alone by a pixel.
                var balloon = new Canvas(13, 14).Round(0, 0, 13, 12, '4')
                    .Round(0, 0, 13, 11, '6').Put(Canvas.FromRows("665 .64 .4."), 5, 11)
                    .PutCentered(sign, 6, 6 - lift).Outlined();
                // The reversed one reads the right way round over a mirrored figure.
                tray.Sprite($"{sprite}_{lift}", name.EndsWith("Reverse") ? balloon.Flipped() : balloon, Pivot.At(7, 16));
            }
            // Seven frames run 0 1 0 1 0 1 0, so the state starts and ends on the same picture.
            // The blank last line ends the text with a line break, which keeps the next state on a
            // line of its own.
            text += $"""
                state Emote_{name} 1.5
                frames balloon {string.Join(' ', Enumerable.Range(0, 7).Select(i => $"{sprite}_{i % 2}"))}
                scale balloon OutQuad 0:0.3 0.1:1.2 0.18:1

                """;
        }
        tray.Animations(text);
    }
}

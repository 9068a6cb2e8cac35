/*
 * Offers the strike rates up to TRIPLE as a row of labels. UpdateView places the labels inside
 * _moveContents and slides that node the other way, so the chosen label ends at the same spot
 * whichever rate it is.
 */
namespace Bonehall.Game;

/// <summary>The button that cycles the strikes per tap. Its labels slide so that the chosen one is in the middle.</summary>
public sealed class PowerRateButton : WorldButton
{
    private const float Spacing = 9;

    private readonly List<PowerRatePart> _partList = [];
    private Node _moveContents = null!;
    private Tween? _moveTw;

    public override void BuildFace(ButtonStyle style, Xy size)
    {
        base.BuildFace(style, size);
        Node.Caption("dig_power", (0, 5.5f - size.Y / 2), size.X - 3);
        _moveContents = Node.Panel("dig_slot", (size.X - 6, 16), (0, 4.5f)).Node.Group("labels");
        for (int rate = 1; rate <= (int)PowerRate.TRIPLE; rate++)
            _partList.Add(PowerRatePart.Build(_moveContents.Group($"x{rate}"), rate));
    }

    public void UpdateView(bool isAnim)
    {
        var player = DataManager.Instance.Player;
        int chosen = (int)player.DigRate.Value - 1;
        // One entry per label, in label order; a higher top rate needs another entry here.
        bool[] released = [true, player.IsDigRate2Release, player.IsDigRate3Release];
        foreach (var (i, label) in _partList.Index())
        {
            // The 3.5 cancels the plate's own -3.5, which centres the chosen plate. With the
            // second rate chosen, the three labels end at -10.5, 3.5 and 11.5 after the slide.
            float x = Spacing * i + 3.5f;
            label.SetVisible(released[i], false);
            if (i == chosen)
                label.RunSelect(x, 0.5f, isAnim);
            else
                label.RunUnselect(x - (i == chosen + 1 ? 1 : 5), -2.5f, isAnim);
        }
        _moveTw.Clear();
        _moveTw = _moveContents.MoveX(-Spacing * chosen, PowerRatePart.Seconds);
        if (!isAnim)
            _moveTw.Clear(isComplete: true);
    }
}

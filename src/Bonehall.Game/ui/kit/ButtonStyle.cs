namespace Bonehall.Game;

/// <summary>A button's colours. Green agrees or costs gems, blue costs gold or leads on, orange stands out, red closes.</summary>
public sealed record ButtonStyle(string Name)
{
    public static readonly ButtonStyle Blue = new("blue"), Orange = new("orange"), Green = new("green"), Red = new("red"),
        Teal = new("teal"), Cream = new("cream"), Wood = new("wood"), Grey = new("grey"), Lipped = new("lipped");

    public string UpName => $"button_{Name}_up";

    public string DownName => $"button_{Name}_down";

    public Sprite? Up => Assets.Sprite(UpName);

    public Sprite? Down => Assets.Sprite(DownName);
}

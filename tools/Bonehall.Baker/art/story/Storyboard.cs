using System.Text;
using static System.FormattableString;

namespace Bonehall.Baker;

/// <summary>
/// Writes one clip for the game's story stage: shots that follow each other, each a stack of actors from back to front.
/// Times are seconds from the start of the clip; places are pixels from the top left corner of the picture.
/// </summary>
/// <param name="origin">Where in the picture the stage's node lies.</param>
public sealed class Storyboard(string state, double length, (int X, int Y) origin)
{
    private readonly List<Actor> _actors = [];
    private readonly StringBuilder _events = new();
    private double _from;
    private double? _to;
    private int _slot;

    /// <summary>The actors put after this are on stage between these times.</summary>
    public void Shot(double from, double to) => (_from, _to, _slot) = (from, to, 0);

    public Actor Put(string sprite, double x = 0, double y = 0)
    {
        _actors.Add(new Actor(_slot++, _from, _to ?? length, sprite, new((float)x, (float)y)));
        return _actors[^1];
    }

    public void Event(string name, params double[] times) =>
        _events.AppendJoin("", times.Select(time => Invariant($"event {time:0.###} {name}\n")));

    public override string ToString()
    {
        var text = new StringBuilder(Invariant($"state {state} {length}\n")).Append(_events);
        foreach (var slot in _actors.GroupBy(actor => actor.Slot))
        {
            // An actor that lasts to the end stays in the picture while the clip holds its last frame.
            Track("sprite", actor => actor.To < length ? [.. actor.Sprites, (actor.To, "-")] : actor.Sprites,
                sprite => sprite, first: "0:- ");
            Track("position", actor => actor.Places.Until(actor.To), at =>
                Invariant($"{at.X - origin.X:0.#},{origin.Y - at.Y:0.#}"));
            Track("scale", actor => actor.Scales.Until(actor.To), scale => Invariant($"{scale.X:0.##},{scale.Y:0.##}"));
            Track("alpha", actor => actor.Alphas.Until(actor.To), alpha => Invariant($"{alpha:0.##}"));

            void Track<T>(string kind, Func<Actor, IEnumerable<(double Time, T Value)>> keys,
                Func<T, string> write, string first = "") =>
                text.Append($"{kind} stage/{slot.Key} {first}")
                    .AppendJoin(' ', slot.SelectMany(actor => keys(actor).Where(key => key.Time <= actor.To))
                        .Select(key => Invariant($"{key.Time:0.###}:{write(key.Value)}")))
                    .Append('\n');
        }
        return text.ToString();
    }
}

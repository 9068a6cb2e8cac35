/*
 * Turns animator text into controllers with their states, tracks and events. Parse strips each
 * line of its comment, splits it into words and hands them to Read, which picks a case by the
 * line's shape. Lines build on those above them: a state joins the last controller, and events and
 * tracks join the last state, so their order matters. The first line that cannot be read ends the
 * whole parse.
 */
using System.Globalization;

namespace Bonehall.Engine;

/// <summary>Reads the text form of animator controllers, which docs/content.md describes.</summary>
public sealed class AnimationText
{
    private readonly List<AnimatorController> _controllers = [];
    private readonly Func<string, Sprite?> _findSprite;
    private AnimationState? _state;

    private AnimationText(Func<string, Sprite?> findSprite) => _findSprite = findSprite;

    private AnimationState State => _state ?? throw new FormatException("no state has been opened");

    public static List<AnimatorController> Parse(string file, string text, Func<string, Sprite?> findSprite)
    {
        var reader = new AnimationText(findSprite);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // Trimming also takes off the carriage return of a Windows line end. A blank or
                // comment-only line leaves no words, which Read passes over.
                reader.Read(lines[i].Split("//")[0]
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (FormatException e)
            {
                // The helpers throw without knowing the place, so it is added here, with lines
                // counted from 1.
                throw new ContentException(file, i + 1, e.Message);
            }
        }
        return reader._controllers;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["controller", var name]:
                _controllers.Add(new AnimatorController(name));
                // Without this, a track placed before the new controller's first state would join
                // the last state of the previous controller.
                _state = null;
                break;
            case ["state", var name, var length, .. var options] when _controllers.Count > 0 && options is [] or ["loop"]:
                _state = new AnimationState(name, Number(length), options.Length > 0);
                if (!_controllers[^1].States.TryAdd(name, _state))
                    throw new FormatException($"the state \"{name}\" is given twice");
                break;
            case ["event", var time, var name]:
                State.Events.Add((time == "end" ? State.Length : Number(time), name));
                break;
            case ["frames", var path, .. var sprites] when sprites.Length > 0:
                // The sprites share the length evenly: four over a length of 2 start at 0, 0.5, 1
                // and 1.5.
                State.Tracks.Add(new(TrackKind.Sprite, path, null,
                    [.. sprites.Select((sprite, i) => Key(TrackKind.Sprite, State.Length * i / sprites.Length, sprite))]));
                break;
            case [var property, var path, .. var keys] when keys.Length > 0
                && Enum.TryParse(property, ignoreCase: true, out TrackKind kind):
                State.Tracks.Add(Track(kind, path, keys));
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private AnimationTrack Track(TrackKind kind, string path, string[] words)
    {
        Ease? curve = kind is TrackKind.Sprite or TrackKind.Visible ? null : Ease.Linear;
        // A first word without a colon names the curve, and "step" turns off the blend that
        // numbers get by default. Read's guard on the key count ensures that there is a first
        // word.
        if (!words[0].Contains(':'))
        {
            curve = words[0] == "step" ? null
                : Enum.TryParse(words[0], ignoreCase: true, out Ease ease) ? ease
                : throw new FormatException($"\"{words[0]}\" is neither a key nor a curve");
            words = words[1..];
        }
        Keyframe[] keys = [.. words.Select(word => word.Split(':') is [var time, var value]
            ? Key(kind, Number(time), value)
            : throw new FormatException($"a key is time:value, not \"{word}\""))];
        // The curve may have been the only word, hence the check for no keys. Equal times pass and
        // make a jump, since Sample moves on to the later key.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException("a track needs keys in order of time");
        return new(kind, path, curve, keys);
    }

    /// <summary>
    /// A single number fills all four components, so a scale of "2" sets both x and y to 2. A
    /// sprite of "-" shows none.
    /// </summary>
    private Keyframe Key(TrackKind kind, float time, string value) => (kind, value.Split(',')) switch
    {
        (TrackKind.Sprite, ["-"]) => new(time, default),
        (TrackKind.Sprite, _) =>
            new(time, default, _findSprite(value) ?? throw new FormatException($"there is no sprite \"{value}\"")),
        (TrackKind.Visible, ["on" or "off"]) => new(time, new(value == "on" ? 1 : 0)),
        (TrackKind.Position or TrackKind.Scale, [var x, var y]) => new(time, new(Number(x), Number(y), 0, 0)),
        (TrackKind.Scale or TrackKind.Rotation or TrackKind.Alpha, [var v]) => new(time, new(Number(v))),
        (TrackKind.Color, _) when Color.TryParse(value, out var c) => new(time, new(c.R, c.G, c.B, c.A)),
        _ => throw new FormatException($"\"{value}\" is no value for {kind}"),
    };
}

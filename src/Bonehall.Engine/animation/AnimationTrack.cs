/*
 * Holds one animated property as timed keys and carries values between keys and node. Animator
 * reads the node's value when a state starts, writes sampled keys while it plays, and writes the
 * first value back when it ends, so Read and Write must pack each kind alike.
 */
namespace Bonehall.Engine;

public enum TrackKind
{
    Sprite,
    Visible,
    Position,
    Scale,
    Rotation,
    Color,
    Alpha,
}

/// <summary>
/// By the track's kind, Value holds x and y, the four colour channels, or one number in X.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Sprite? Sprite = null);

/// <summary>
/// The keys of one property of the node at a path below the animator. With no curve, a key holds until the next.
/// </summary>
public sealed record AnimationTrack(TrackKind Kind, string Path, Ease? Curve, Keyframe[] Keys)
{
    /// <summary>
    /// Animator.Play binds no such track without a renderer, which Read and Write rely on for
    /// colour and alpha.
    /// </summary>
    internal bool NeedsRenderer => Kind is TrackKind.Sprite or TrackKind.Color or TrackKind.Alpha;

    internal Keyframe Sample(float time)
    {
        int i = 0;
        // The margin absorbs float rounding: at 0.49995 a key at 0.5 already counts as reached.
        while (i + 1 < Keys.Length && Keys[i + 1].Time <= time + 1e-4f)
            i++;
        if (Curve is not { } curve || i + 1 == Keys.Length)
            return Keys[i];
        Keyframe a = Keys[i], b = Keys[i + 1];
        // With keys at 1 and 3, a time of 1.5 hands the curve 0.25.
        return new(time, Vector4.Lerp(a.Value, b.Value, curve.At((time - a.Time) / (b.Time - a.Time))));
    }

    internal Keyframe Read(Node node, Renderer? renderer) => Kind switch
    {
        TrackKind.Sprite => new(0, default, (renderer as SpriteRenderer)?.Sprite),
        TrackKind.Visible => new(0, new(node.ActiveSelf ? 1 : 0)),
        TrackKind.Position => new(0, new(node.LocalPosition, 0, 0)),
        TrackKind.Scale => new(0, new(node.LocalScale, 0, 0)),
        TrackKind.Rotation => new(0, new(node.Rotation)),
        TrackKind.Color => new(0, new(renderer!.Color.R, renderer.Color.G, renderer.Color.B, renderer.Alpha)),
        _ => new(0, new(renderer!.Alpha)),
    };

    internal void Write(Node node, Renderer? renderer, Keyframe key)
    {
        var v = key.Value;
        switch (Kind)
        {
            case TrackKind.Sprite: (renderer as SpriteRenderer)?.Sprite = key.Sprite; break;
            case TrackKind.Visible: node.SetActive(v.X != 0); break;
            case TrackKind.Position: node.LocalPosition = v.AsVector2(); break;
            case TrackKind.Scale: node.LocalScale = v.AsVector2(); break;
            case TrackKind.Rotation: node.Rotation = v.X; break;
            case TrackKind.Color: renderer!.Color = new(v.X, v.Y, v.Z, v.W); break;
            default: renderer!.Alpha = v.X; break;
        }
    }
}

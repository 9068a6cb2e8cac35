namespace Bonehall.Baker;

public enum Tool
{
    None,
    Pick,
    Shovel,
    Hammer,
    Pointer,
}

/// <summary>
/// One frame of the doll. Places are pixels from the top left corner of a grown-up's head; the soles are at y 26.
/// </summary>
public sealed record Pose(string View = "front", string Legs = "stand", string Face = "calm")
{
    /// <summary>The hand on the left of the picture; seen from the side, the near one.</summary>
    public (int X, int Y) Left { get; init; } = View == "side" ? (7, 19) : (2, 19);

    public (int X, int Y) Right { get; init; } = View == "side" ? (7, 19) : (12, 19);

    /// <summary>How far all above the hips is moved.</summary>
    public (int X, int Y) Lean { get; init; }

    public (int X, int Y) Nod { get; init; }

    public int Jump { get; init; }

    public bool IsMirrored { get; init; }

    /// <summary>Arms that gesture pass in front of the head and get a line of their own.</summary>
    public bool Gestures { get; init; }

    /// <summary>Held in the right hand, at so many degrees clockwise from straight up.</summary>
    public (Tool Kind, int Angle) Holds { get; init; }

    /// <summary>Props by their middle, as "name:x,y name:x,y". The hands lie over them.</summary>
    public string Props { get; init; } = "";
}

/*
 * Moves its node between a default and a raised height, and copies the node's position to the main
 * camera in LateUpdate. Moves and shakes share one tween field, and each clears it before
 * starting, so they do not fight over the node.
 */
namespace Bonehall.Game;

/// <summary>A camera rig with two heights and a shake. The camera follows its node.</summary>
public sealed class CameraControl : Behaviour
{
    public const float POS_Y_DEFAULT = 0, POS_Y_UP = -2;
    private const float MoveSeconds = 0.2f, HalfWidth = 5;

    /// <summary>
    /// The steps are relative and add up to zero (4 - 6 + 2), so a full shake ends at the height
    /// where it began.
    /// </summary>
    private static readonly (float Dots, float Seconds)[] Jolts = [(4, 0.04f), (-6, 0.08f), (2, 0.03f)];

    private Tween? _tw;

    /// <summary>The height that it is going to, and the seconds that will take.</summary>
    public event Action<float, float>? OnUpdatePos;

    public enum CameraState { NONE, DEFAULT, MOVING, UP }

    public CameraState State { get; private set; }

    public float OffsetPosY { get; set; }

    public void RunUpPos(bool isAnim)
    {
        if (State != CameraState.UP)
            MoveTo(OffsetPosY + POS_Y_UP, CameraState.UP, isAnim);
    }

    public void RunDefPos(bool isAnim) => MoveTo(OffsetPosY + POS_Y_DEFAULT, CameraState.DEFAULT, isAnim);

    public void AnimCritical()
    {
        if (State == CameraState.MOVING)
            return;
        _tw.Clear();
        // Puts the node back at its resting height first; otherwise a shake cut short would leave
        // its remaining offset in the next one.
        Node.LocalY = OffsetPosY + (State == CameraState.DEFAULT ? POS_Y_DEFAULT : POS_Y_UP);
        _tw = Jolts.Aggregate(Tween.Sequence(), (shake, jolt) =>
            shake.Then(Node.MoveY(Utils.DotToUnit(jolt.Dots), jolt.Seconds).Relative()));
    }

    /// <summary>
    /// The float constant comes first, so the division keeps its fraction.
    /// </summary>
    protected override void OnCreate() => Camera.Main.HalfHeight = HalfWidth * Camera.ScreenHeight / Camera.ScreenWidth;

    protected override void LateUpdate() => Camera.Main.Position = Node.Position;

    protected override void OnDestroy() => _tw.Clear();

    private void MoveTo(float y, CameraState goal, bool isAnim)
    {
        _tw.Clear();
        State = isAnim ? CameraState.MOVING : goal;
        if (isAnim)
            _tw = Node.MoveY(y, MoveSeconds).OnComplete(() => State = goal);
        else
            Node.LocalY = y;
        OnUpdatePos?.Invoke(y, isAnim ? MoveSeconds : 0);
    }
}

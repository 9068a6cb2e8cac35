namespace Bonehall.Game;

public partial class GamePerson
{
    /// <summary>
    /// In a room: shadows lie on the floor, below all that is sorted by height, and balloons above the skeletons.
    /// </summary>
    private const int FloorOrder = 3, BodyOrder = 4, BalloonOrder = 6000;

    protected SpriteRenderer Shadow { get; private set; } = null!;

    /// <param name="isInRoom">
    /// A figure outside the rooms has no reflection, and takes the sorting that holds at its parent.
    /// </param>
    internal static T Create<T>(PersonMakeEntity et, bool isInRoom) where T : GamePerson, new()
    {
        var view = Templates.Build<T>("Person", et.Parent, (view, root) =>
        {
            (view.Entity, et.Target) = (et, view);
            view.Build(root, isInRoom);
        });
        view.Init();
        return view;
    }

    protected virtual void Build(Node root, bool isInRoom)
    {
        int height = Entity.Type switch { PersonType.CHILD => 24, PersonType.DOG or PersonType.CAT => 17, _ => 29 };
        Sorting = root.SortingControl();
        ReflectRenderer = root.Picture(null, order: isInRoom ? FloorOrder : null, name: "reflection").AsObject();
        ReflectRenderer.Renderer.Enabled = isInRoom;
        Shadow = root.Picture("person_shadow", order: isInRoom ? FloorOrder : null, name: "shadow");
        PersonRenderer = root.Picture(null, order: isInRoom ? BodyOrder : null, name: "body").AsObject();
        _animator = root.Add<Animator>().On(nameof(PlaySoundDrill), PlaySoundDrill).On(nameof(PlaySoundHammer), PlaySoundHammer);

        var emote = root.Group("emote", (0, height)).Raised(isInRoom ? BalloonOrder : 1).Hidden();
        emote.Picture(null, name: "balloon");
        EmoteSorting = emote.SortingControl();
        _emoteAnim = emote.Animate("Emote");
    }
}

namespace Bonehall.Game;

// PENDING(study): the real class replaces this file. Test the map's search points and a dig's fragment then.
public sealed class GameStudyDialog : GameDialog
{
    public void Show(int fossilId, bool isAnim) { }
    public void Show(GameResearchFossilPiece targetPart, float delay, bool isAnim) { }
}

public sealed partial class GameReference
{
    public GameStudyDialog? GetStudyDialog(bool isCreate) => GetDialog(parent => parent.Group("StudyDialog").Add<GameStudyDialog>(), isCreate);
}

namespace Bonehall.Game;

/// <summary>The scene in which the game is played. Its objects initialise in the order they are built here.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    /// <summary>The top of the band that is kept free at the bottom of the screen.</summary>
    public const float PlinthTop = -198;

    public static void Build(Node root)
    {
        root.Group("Resource").Add<GameResource>();
        var reference = root.Group("Reference").Add<GameReference>();
        reference.RootTf = root;
        reference.Game = root.Group("Game").Add<Quillon.FixUI>().Node.Add<GameControl>();
        reference.NativeUI = root.Group("NativeUI").Add<NativeUI>();
        reference.RootContents = root.Group("Contents");
        reference.OverlayTf = root.Group("Overlay");
        reference.UI = GameUI.Create(root);
        reference.Tutorial = GameTutorial.Create(root);
        reference.ResearchDialog = GameResearchDialog.Create(reference.RootContents);
        reference.CollectionDialog = GameCollectionDialog.Create(reference.RootContents);
        reference.Museum = GameMuseum.Create(root);

        var plinth = reference.Plinth = root.Group("Plinth", at: (0, PlinthTop)).Sorted(SortingLayerName.AdDialog, order: 30000);
        plinth.Picture("ui_plinth").Node.HitArea((264, 30), offset: (0, -15));
    }
}

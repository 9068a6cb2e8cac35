/*
 * Takes photos of the museum and checks the written file, the message to the player and the return
 * to play. The options of the capture panel are checked after closing it, after a kill and when a
 * quick photo is taken over another dialog. Two tests make the write fail through the file system
 * itself. PhotoPath and PhotoSize look at the real file in the game's folder, and AssertBackToPlay
 * checks that the camera and the screen are as they were.
 */
using System.Buffers.Binary;

namespace Bonehall.Tests;

public class PhotoTests
{
    [Fact]
    public void AWidePhotoOfOneRoomIsWrittenAndThePlayerIsToldWhere()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2).Click("HUD/photo").Wait(1);
        Assert.False(game.Museum.Enabled);

        // The back key must not take the framing away under the flash.
        game.Click("capture").Escape().Wait(1);

        // The framed area is 528 high and the file 1056, two pixels to a unit, so 640 pixels show
        // 320 units: the width of one room.
        Assert.Equal((640, 1056), PhotoSize(game));
        Assert.EndsWith(PhotoPath(game), game.Find("Toast").GetBelow<Label>()!.Text);
        Assert.Null(GameReference.Instance.GetCaptureDialog(false));
        AssertBackToPlay(game);
    }

    [Fact]
    public void TheWideFramingTakesInTheOpenRoomsOfTheFloor()
    {
        using var game = TestGame.Start(() =>
            SaveBuilder.Write(save => save.MakeStands(lastRoomId: 5).ToList().ForEach(stand => save.Fill(stand)))).Wait(1);
        // The x is how far the middle of the area lies from the visited room. Rooms 1 to 3 share a
        // floor, 3 times 320 wide with room 1 in the middle; rooms 4 and 5 make 640, and the
        // middle lies 160 from either.
        foreach (var (room, x, width) in new[] { (1, 0, 960), (2, -320, 960), (3, 320, 960), (4, 160, 640), (5, -160, 640) })
        {
            game.Visit((RoomId)room);
            Assert.Equal(new Rect(x, 0, width, 528), CaptureControl.GetCaptureInfo(CaptureSize.Wide).Area);
        }
    }

    [Fact]
    public void OptionsLeftByTheBackKeyAreKeptAndALaterQuickPhotoLetsPlayGoOn()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Click("HUD/photo").Wait(1).Click("CaptureDialog/wide")
            .Click("CaptureDialog/people").Wait(1);
        // Switching people off takes them out of the room at once, and leaving the panel brings
        // them back.
        Assert.DoesNotContain(game.Museum.Current.PersonEtList, person => person.Target.IsAlive());

        game.Escape().Wait(1);
        var options = DataManager.Instance.Game;
        Assert.Equal((CaptureSize.Default, false, true),
            (options.CaptureSize.Value, options.CapturePerson.Value, options.CaptureMoney.Value));
        Assert.Contains(game.Museum.Current.PersonEtList, person => person.Target.IsAlive());

        // With the settings open the photo button takes the picture straight away, without the
        // panel and in the framing chosen before.
        game.Click("HUD/settings").Wait(0.5).Click("HUD/photo").Wait(1).Click("ConfigDialog/close").Wait(1);
        Assert.Equal((513, 912), PhotoSize(game));
        AssertBackToPlay(game);

        game.Click("HUD/photo").Wait(1).Click("CaptureDialog/close").Wait(1);
        AssertBackToPlay(game);
    }

    /// <summary>The options stand as switched while the panel is still open, and a kill then keeps them.</summary>
    [Theory]
    [InlineData("seconds later")]
    [InlineData("once the window is minimised")]
    public void OptionsSwitchedOnTheOpenPanelOutlastAKill(string when)
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Click("HUD/photo").Wait(1).Click("CaptureDialog/coins")
            .Click("CaptureDialog/wide");
        // The options can reach the disk by the regular save or by the one on minimising; each
        // case waits for just one of them.
        if (when == "seconds later")
            game.Wait(DataManager.SaveIntervalSeconds + 1);
        else
            game.Wait(0.5).Minimise();
        // The panel is still open, so it cannot be its closing that stored the options.
        Assert.NotNull(GameReference.Instance.GetCaptureDialog(false));

        game.Kill().Enter();
        var options = DataManager.Instance.Game;
        Assert.Equal((CaptureSize.Default, true, false),
            (options.CaptureSize.Value, options.CapturePerson.Value, options.CaptureMoney.Value));
    }

    [Fact]
    public void AFailedWriteSaysSoAndTheNextPhotoWorks()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        // A directory with the photo's name makes the write fail.
        var obstacle = Directory.CreateDirectory(PhotoPath(game));
        game.Click("HUD/photo").Wait(1).Click("capture").Wait(1);
        Assert.Equal(Localization.Get("photo_failed"), game.Find("Toast").GetBelow<Label>()!.Text);
        // The obstacle is the one entry with that prefix, so the failed attempt left no partial
        // file beside it.
        Assert.Equal([PhotoPath(game)], Directory.GetFileSystemEntries(game.Folder, GameUI.ScreenshotFile + "*"));

        obstacle.Delete();
        game.Click("HUD/photo").Wait(1).Click("capture").Wait(1);
        Assert.Equal((640, 1056), PhotoSize(game));
    }

    /// <summary>The game's folder is deleted under it and another copy of the game makes a new one of the same name.</summary>
    [Fact]
    public void APhotoInAFolderDeletedUnderTheGameFailsSaysSoAndNeverLandsInTheNewFolder()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        // Pending preference writes are finished first, so that none is under way while the folder
        // is deleted.
        Platform.Current.Preferences.WaitForDisk();
        Directory.Delete(game.Folder, recursive: true);
        Directory.CreateDirectory(game.Folder);
        game.Click("HUD/photo").Wait(1).Click("capture").Wait(1);
        Assert.Equal(Localization.Get("photo_failed"), game.Find("Toast").GetBelow<Label>()!.Text);
        Assert.False(File.Exists(PhotoPath(game)));
    }

    private static string PhotoPath(TestGame game) => Path.Combine(game.Folder, GameUI.ScreenshotFile);

    private static (int, int) PhotoSize(TestGame game)
    {
        var png = File.ReadAllBytes(PhotoPath(game)).AsSpan();
        // A PNG starts with 8 bytes of signature and 8 of chunk length and type, so the width is
        // at byte 16 and the height at 20, both big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }

    /// <summary>
    /// Taking a photo moves the camera and the screen, so their exact places are compared as well
    /// as the buttons.
    /// </summary>
    private static void AssertBackToPlay(TestGame game)
    {
        Assert.Equal((Vector2.Zero, Camera.DefaultHalfHeight), (Camera.Main.Position, Camera.Main.HalfHeight));
        Assert.Equal((1, GameScene.PlinthTop), (GameReference.Instance.UI.Node.ScaleX, game.Find("Plinth").Y));
        Assert.True(game.Museum.Enabled && game.Shows("Plinth") && game.CanClick("tab/edit") && game.CanClick("HUD/photo"));
    }
}

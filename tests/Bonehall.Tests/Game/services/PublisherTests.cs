/*
 * Covers the publisher's services around the game: the event bus, background hooks, the preference
 * file with its copy, configuration, sharing, payments and attribution. Each test starts a game on
 * a platform whose native side may be scripted, acts through the public managers, and then checks
 * callbacks, native calls, log lines or bytes on disk. Payment tests share two helpers: one
 * launches the game and initialises the payments, the other delivers a native message and steps
 * the game so that it is handled.
 */
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using com.vorlix.corvels;

namespace Bonehall.Tests;

public class PublisherTests
{
    private const string Product = "com.brassik.ferrolan.item1";

    [Fact]
    public void AHandlerMayLeaveOrJoinDuringASendAndLayersAreApart()
    {
        using var game = TestGame.Bare();
        var (bus, layer) = (GameEventMgr.Instance, TEventLayer.LayerEnum.AUDIO_EVT);
        List<string> calls = [];
        // Unsubscribes itself while the bus is in the middle of calling its handlers, which must
        // neither break the send nor skip the handler after it.
        void Leave(int key, object[] arguments)
        {
            calls.Add($"leave {key}");
            bus.Unsubscribe(TGlobalEvents.PAUSE_GAME, Leave, layer);
        }

        // The same handler cannot be added twice to one event and layer, and a key that the bus
        // does not accept is refused with false as well.
        Assert.True(bus.Subscribe(TGlobalEvents.PAUSE_GAME, Leave, layer));
        Assert.False(bus.Subscribe(TGlobalEvents.PAUSE_GAME, Leave, layer));
        Assert.False(bus.Subscribe((TGlobalEvents)65537, Leave, layer));
        bus.Subscribe(TGlobalEvents.PAUSE_GAME,
            (_, _) => bus.Subscribe(TGlobalEvents.PAUSE_GAME, (_, _) => calls.Add("joined"), layer), layer);
        // The handlers sit on the audio layer, so a send to the UI layer finds nobody, returns
        // false and adds nothing to the calls.
        Assert.False(bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.UI_EVT));
        CorvelsSystem.SetGamePauseActive(true);

        Assert.Equal(["leave 132072", "joined"], calls);
    }

    [Fact]
    public void GoingToTheBackgroundRunsTheHooksAndSavesThePreferences()
    {
        using var game = new TestGame().Launch();
        string calls = "";
        CVAppState.Instance.BindEvent_OnGameInBackgroud(() => calls += "away ", "test");
        CVAppState.Instance.BindEvent_OnGameIsFocused(() => calls += "back", "test");
        XPlayerPrefs.SetVector3("Place", new(1, 0.1f, 3));

        // Nothing here saves the preferences explicitly. Going to the background has to write
        // them, or the kill would lose the vector. It is read back as PLACE, since keys ignore
        // case.
        game.Minimise().Restore().Kill().Launch();

        Assert.Equal(("away back", new Vector3(1, 0.1f, 3)), (calls, XPlayerPrefs.GetVector3("PLACE")));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("flipped")]
    [InlineData("length")]
    [InlineData("json")]
    public void ADamagedPreferenceFileFallsBackToItsCopy(string damage)
    {
        using var game = TestGame.Bare().ExpectError("invalid");
        XPlayerPrefs.SetInt("APPSTART_TIMES", 3);
        XPlayerPrefs.Save();
        string path = XPlayerPrefs.GetSavePath();
        // The header takes 16 bytes: 8 for the "SAVEDATA" mark, 4 for the CRC-32 of the payload
        // and 4 for its length. The payload is JSON and follows directly.
        byte[] file = File.ReadAllBytes(path), payload = file[16..];
        Assert.Equal(Image(payload, payload.Length), file);
        Assert.Equal("""
            {"strPool":{},"floatPool":{},"intPool":{"APPSTART_TIMES":{"Key":"APPSTART_TIMES","Value":3}},
            "boolPool":{},"vector2Pool":{},"vector3Pool":{},"IsLoaded":false}
            """.ReplaceLineEndings(""), Encoding.UTF8.GetString(payload));

        // Each damage gets past the checks that the others fail: 15 bytes are one short of a
        // header, a zero for the last byte breaks the checksum, a length of -1 comes with a
        // correct checksum, and a lone x has a correct header but is not JSON.
        File.WriteAllBytes(path, damage switch
        {
            "short" => file[..15],
            "flipped" => [.. file[..^1], 0],
            "length" => Image(payload, -1),
            _ => Image([(byte)'x'], 1),
        });
        // Powers the game up again so that the damaged file is read; the 3 must then come from the
        // copy.
        game.Power();

        Assert.Equal(3, XPlayerPrefs.GetInt("appstart_times"));

        static byte[] Image(byte[] payload, int length) =>
            [.. "SAVEDATA"u8, .. Crc32.Hash(payload), .. BitConverter.GetBytes(length), .. payload];
    }

    /// <summary>A file that cannot be read now is no damage: it and its copy in the save stay as they are, as the save does.</summary>
    [Fact]
    public void APreferenceFileThatCannotBeReadNowIsLeftAsItIs()
    {
        using var game = TestGame.Bare();
        XPlayerPrefs.SetInt("APPSTART_TIMES", 3);
        XPlayerPrefs.Save();
        string path = XPlayerPrefs.GetSavePath(), copyKey = XPlayerPrefs.SaveFileName + "_bkdata";
        // Waits until pending writes are on the disk, so that the file and copy taken here are the
        // finished ones to compare with.
        Platform.Current.Preferences.WaitForDisk();
        (byte[] file, string copy) = (File.ReadAllBytes(path), Platform.Current.Preferences.GetString(copyKey));

        using (Unprivileged.Deny(path))
        {
            // Denied access does not stop a process with root rights, so the denial only counts
            // while those rights are laid down.
            Unprivileged.While(() =>
            {
                game.Power();
                Assert.Equal(3, XPlayerPrefs.GetInt("APPSTART_TIMES"));
                // The value was read from the copy, so this save must not replace a file that may
                // be sound: both file and copy have to keep the 3.
                XPlayerPrefs.SetInt("APPSTART_TIMES", 4);
                XPlayerPrefs.Save();
            });
        }
        Platform.Current.Preferences.WaitForDisk();
        Assert.Equal(file, File.ReadAllBytes(path));
        Assert.Equal(copy, Platform.Current.Preferences.GetString(copyKey));
    }

    [Fact]
    public void AFailedWriteIsMadeUpForAndADeletionIsSaved()
    {
        // A folder in the file's place cannot be read either: the copy in the save is used.
        using var game = TestGame.Bare().ExpectError("Exception").ExpectError("is a folder, not a file");
        var obstacle = Directory.CreateDirectory(XPlayerPrefs.GetSavePath());
        XPlayerPrefs.SetInt("a", 1);
        XPlayerPrefs.Save();
        obstacle.Delete();
        // Nothing has changed since the failed save, yet this one must write, because the earlier
        // change never reached the file.
        XPlayerPrefs.Save();
        game.Power();
        Assert.Equal(1, XPlayerPrefs.GetInt("a"));

        XPlayerPrefs.Save();
        // A deletion has to count as a change of its own, or the save would write nothing and the
        // next start would bring the key back.
        XPlayerPrefs.DeleteKey("a");
        XPlayerPrefs.Save();
        game.Power();
        Assert.False(XPlayerPrefs.HasKey("a"));
    }

    [Fact]
    public void MalformedConfigurationsDoNotStopTheStart()
    {
        var native = new ScriptedNative { Answers = { ["readTextFileFromAssets"] = "{ rubble }" } };
        using var game = new TestGame { AdaptPlatform = platform => platform with { Native = native } }.Launch();
        // With rubble for every text asset there is no channel and the configuration equals a new
        // one, but the start still gets as far as the adverts.
        Assert.Equal((null, new(), 1),
            (CorvelsTrackerMgr.Instance.GetChannelID(), CVCoreUtils.GetGameConf(), game.Logged("GameAdManager init")));

        // A byte order mark before the JSON must be accepted. The game is not restarted, so the
        // configuration has to be read afresh by this call.
        native.Answers["readTextFileFromAssets"] = "\uFEFF{\"ShowExternalLinks\":true}";
        Assert.Equal(new(true, true, true, true), CVCoreUtils.GetGameConf());
    }

    [Fact]
    public void AShareWritesItsPictureAndHandsItOver()
    {
        var native = new ScriptedNative();
        using var game = new TestGame { AdaptPlatform = platform => platform with { Native = native } }.Power();
        string file = Path.Combine(game.Folder, "datas", "screencapture.jpg");

        CorvelsNativeShare.Instance.ShareTexture("", "a", "b", null);
        game.Wait(0.4);

        // The native side gets the two texts joined by a space, then a bar and the path of the
        // picture, which must exist by then.
        Assert.Equal([$"openShareDialog(a b|{file})"], native.Calls);
        Assert.True(File.Exists(file));
    }

    /// <summary>The desktop borrows the phone's payment bridge, but it took no order from a phone's store.</summary>
    [Theory]
    [InlineData(DeviceKind.Android, 1)]
    [InlineData(DeviceKind.Other, 0)]
    public void APaymentIsAnsweredToItsOwnCallerAndTrackedWhateverTheCultureOnAPhone(DeviceKind os, int tracked)
    {
        var native = new ScriptedNative { Answers = { ["GetNetworkAndIMEI"] = true } };
        using var game = Payments(native, new(), os);
        List<string> answers = [];
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and groups with a point, so a price read by the
        // current culture would turn 9.99 into 999. Read correctly, it is logged as 999
        // hundredths.
        CultureInfo.CurrentCulture = new("de");
        try
        {
            Send(game, "OnPriceGetCallback", $$$"""{"{{{Product}}}":{"Price":"9.99","CurrencyType":"EUR"}}""");
            GameIAPManager.BuyItem(Product, _ => answers.Add("first"), answers.Add);
            // A second purchase while the first is open is dropped: neither of its callbacks runs,
            // and the native side hears of one purchase only.
            GameIAPManager.BuyItem(Product, _ => answers.Add("second"), answers.Add);
            Send(game.Wait(0.3), "OnRequestPurchaseCallback", $"order1,{Product},,card");
            Assert.True(game.Shows("_Corvels_ModelWait"));
            Send(game, "OnProcessPurchaseCallback", $"{Product},9000,order1");
            // The same success delivered again must not reward or track twice, as the order was
            // answered by the first message.
            Send(game, "OnProcessPurchaseCallback", $"{Product},9000,order1");
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever test runs
            // there next.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["first"], answers);
        Assert.Equal(
            $"PurchaseItem({Product},{Product},{Product},true,)", native.Calls.Single(call => call.StartsWith("Purchase")));
        Assert.Equal((tracked, tracked, tracked),
            (game.Logged($"order order1 {Product} 999 EUR"), game.Logged("价格(元)=0~10"), game.Logged("paid order1 card")));
        Assert.False(game.Shows("_Corvels_ModelWait"));
    }

    [Fact]
    public void RefusedPaymentsAndRestoresAnswerButAnOfflineRestoreStaysSilent()
    {
        var (native, web) = (new ScriptedNative(), new ScriptedFeed());
        using var game = Payments(native, web);
        List<string> answers = [];

        // GetNetworkAndIMEI has no answer yet, so this purchase ends in "Network Error"; once it
        // is true, the next one reaches the store.
        GameIAPManager.BuyItem(Product, null, answers.Add);
        game.Wait(0.3);
        native.Answers["GetNetworkAndIMEI"] = true;
        GameIAPManager.BuyItem(Product, null, answers.Add);
        // Any code but 9000 is not taken for success here: 6001 goes to the failure callback with
        // the whole message as its text.
        Send(game.Wait(0.3), "OnProcessPurchaseCallback", $"{Product},6001,order1");
        GameIAPManager.RestorePurchase(ids => answers.Add(string.Join('+', ids)));
        // Only the exact text "true" counts as owned, so b with "TRUE" and c with "false" are left
        // out and a+d remains.
        Send(game.Wait(0.6), "OnRestoreCallback", """{"a":"true","b":"TRUE","c":"false","d":"true"}""");
        web.IsReachable = false;
        // Offline, the restore neither calls the native side nor keeps the callback, so the
        // message that follows finds no delegate and e is never answered.
        GameIAPManager.RestorePurchase(ids => answers.Add($"{ids.Count}"));
        Send(game.Wait(0.6), "OnRestoreCallback", """{"e":"true"}""");

        Assert.Equal(["Network Error", $"{Product},6001,order1", "a+d"], answers);
        Assert.Equal(1, native.Calls.Count(call => call.StartsWith("RestorePurchase")));
        Assert.Equal(1, game.Logged("OnRestoreCallback delegate is null"));
    }

    [Theory]
    [InlineData("googleplay", Product, 1)]
    [InlineData("googleplay", "other", 0)]
    [InlineData("elsewhere", Product, 0)]
    public void TheAttributionHearsOfAnOrderOnlyFromAKnownStore(string channel, string product, int reports)
    {
        // The report takes its SKU, price and currency from these raw details, not from the 0 and
        // empty texts passed in below. It is made only if the channel is googleplay and the
        // product matches the one bought.
        string raw = $$"""
            {"ChannelId":"{{channel}}","ProductId":"{{product}}",
             "ChannelRawSku":"sku","ChannelRawPrice":"0.99","ChannelRawCurrency":"EUR"}
            """;
        using var game = Payments(new() { Answers = { ["FindRawPurchaseDetailInfoByCpOrder"] = raw } }, new());
        var tracker = new CorvelsTrackerTenjin();

        tracker.Init();
        tracker.OnRecordPurchaseSuccess("order1", Product, 0, "", "");
        // Coming back from the background connects again, which with the one from Init makes the
        // two expected.
        game.Minimise().Restore();

        Assert.Equal((2, reports), (game.Logged("Tracker: connect"), game.Logged("Tracker: transaction sku 0.99 EUR")));
    }

    [Theory]
    [InlineData("ButtonOK", "bought")]
    [InlineData("ButtonCancel", "failed")]
    public void TheStandInForThePaymentSdkAsksInADialog(string button, string expected)
    {
        using var game = TestGame.Start(Saves.Early);
        string answers = "";
        CorvelPaymentPCStubMgr.Instance.AddProducts(new("a", E_GameStoreConsumable.Subscription));

        CorvelPaymentPCStubMgr.Instance.BuyConsumable(new("a", null, _ => answers += "bought", _ => answers += "failed"));

        // A tuple is evaluated from left to right, so the button is clicked before answers is
        // read. Either button must also close the dialog.
        Assert.Equal((false, expected), (game.Click(button).Shows("DialogPanel"), answers));
    }

    private static TestGame Payments(ScriptedNative native, ScriptedFeed web, DeviceKind os = DeviceKind.Android)
    {
        // The payments are initialised only after the launch, when the scripted native side and
        // the chosen device kind are in place.
        var game = new TestGame { AdaptPlatform = platform => platform with { Native = native, Web = web, Os = os } }.Launch();
        GameIAPManager.Init();
        return game;
    }

    private static void Send(TestGame game, string message, string text)
    {
        // Messages are addressed by the name of the Android payment manager, also when the device
        // kind is not Android.
        NativeMessages.Send(nameof(CorvelPaymentAndroidMgr), message, text);
        game.Step();
    }
}

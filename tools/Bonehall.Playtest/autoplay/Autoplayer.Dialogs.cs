/*
 * Answers the dialog on top with one step towards the current errand, and closes those that do not
 * serve it. Answer picks the step from the dialog and the errand together, and hands payments to
 * Pay and level lists to BuyLevel. No progress is stored here: each move looks at the screen and
 * the records again, so a purchase of several steps goes on from wherever it stands.
 */
namespace Bonehall.Playtest;

public sealed partial class Autoplayer
{
    private static DisplayData? OpenStand => Data.Museum.Current.SelectedDisplay;

    private void Answer(GameDialog dialog)
    {
        // Errand is null until the wish can be paid, so the purchase cases then fail to match and
        // the dialog falls through to the general ones.
        switch (dialog, Errand)
        {
            // RoomFor names the room to act from, which for a closed wing is another room; there
            // the button of the wing itself is tapped.
            case (GameSelectDialog, { } errand) when errand is not Wish.Level && RoomFor(errand) == game.Museum.Current.IdInt:
                var stand = (errand as Wish.Dig)?.Stand ?? ((Wish.Build)errand).Stand;
                Tap(stand.RoomId == game.Museum.Current.IdInt ? $"stand{stand.Id}" : $"room{stand.RoomId}");
                break;
            case (GameDisplayStatusDialog status, Wish.Dig dig) when dig.Stand == OpenStand:
                // The stand holds a different fossil, which has to be changed before this one can
                // be dug.
                bool isTaken = dig.Stand.Own is { } own && own.Target.Id != dig.Fossil.Id;
                Tap(dialog.Node, status.IsChoosing ? "ok" : isTaken ? "change" : "dig");
                break;
            case (GameMapDialog map, Wish.Dig dig) when dig.Stand == OpenStand && dig.Stand.Own == null:
                int page = map.GetPoint(dig.Fossil.Id)!.MapId;
                int shown = map.SelectedMap.Id;
                // Turns one page a move: with the point on map 3 and map 1 shown, it taps next
                // until the two agree, then the point.
                Tap(dialog.Node, page > shown ? "next" : page < shown ? "prev" : $"point{dig.Fossil.Id}");
                break;
            case (GameDigDialog, Wish.Dig) or (GameMakeDialog, Wish.Build):
                Pay(dialog.Node, "ok");
                break;
            case (GameMuseumStatusDialog, Wish.Level level):
                BuyLevel(dialog.Node, level);
                break;
            case (GameRewardDialog, _):
                Tap(dialog.Node, "ok");
                break;
            case (GamePauseDialog, _):
                Tap(dialog.Node, "reward");
                break;
            // Left alone, since the default case would try to close it.
            case (EndingDialogBase, _):
                break;
            case (GameReviewDialog, _):
                _ = Tap(dialog.Node, "yes") || Tap(dialog.Node, "close");
                break;
            default:
                Tap(dialog.Node, "close");
                break;
        }
    }

    private void BuyLevel(Node dialog, Wish.Level level)
    {
        // A missing row means that the other tab is showing, so that tab is tapped and the row is
        // sought on the next move.
        var row = dialog.Subtree().FirstOrDefault(node => node.Name == level.Row && node.Get<GameLevelPart>() != null);
        if (row == null)
        {
            Tap(dialog, level.Record is CleanerData ? "cleaners" : "base");
            return;
        }
        var list = dialog.GetBelow<WorldScroller>()!;
        var middle = list.Node.ToWorld(list.MaskBounds.Center) - new Vector2(60, 0);
        // The 12 keeps the row clear of the list's edges. With a list 200 high the reach is 88: a
        // row 150 below the middle is pulled by 88 first, and paid for on a later move once it is
        // within reach.
        float reach = list.MaskBounds.Height / 2 - 12, offset = middle.Y - row.Y;
        if (Math.Abs(offset) > reach)
            Pull(middle, Math.Clamp(offset, -reach, reach));
        else
            Pay(row, "levelup");
    }

    private void Pay(Node within, string button)
    {
        // Earned minus held is gold spent, which income during the tap cannot change: 1000 - 300
        // is 700, and after earning 50 and paying 200 it is 1050 - 150 = 900.
        long gold = Data.GoldAmount.TotalAmount - Data.GoldAmount.Amount, gems = Data.GemAmount.Amount;
        if (HasGold)
            Tap(within, button);
        else if (within.GetBelow<GemRelation>() is { } offer)
            Tap(offer.Node);
        // Notes a purchase only when something was really spent, so a tap that hit nothing does
        // not count as progress.
        if (Data.GoldAmount.TotalAmount - Data.GoldAmount.Amount > gold || Data.GemAmount.Amount < gems)
            NotePurchase();
    }

    /// <summary>Drags, and rests before letting go so that nothing glides on.</summary>
    private void Pull(Vector2 from, float distance) =>
        game.Press(from).MoveTo(from + new Vector2(0, distance), 12).Wait(0.25).Release();
}

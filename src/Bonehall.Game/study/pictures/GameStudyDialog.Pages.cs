/*
 * Keeps the pages of the dialog and creates their pictures on demand. SetPages clears and refills
 * the list, TurnPage moves the index, and ShowPicture has UpdateEntity make the picture of the
 * page shown. The index is not checked against the list; Current, Next and Prev give null outside
 * it.
 */
namespace Bonehall.Game;

public sealed partial class GameStudyDialog
{
    private const float PagePitch = 100;
    private const int PictureOrder = 1000;

    /// <summary>One page. It has no picture until it is first shown.</summary>
    public sealed record PieceSelectEntity(CollectionData Data)
    {
        public GameFossilPiece? Piece { get; set; }
    }

    /// <summary>The pages in order, and which of them is shown.</summary>
    public sealed class PieceControl(GameStudyDialog target)
    {
        public List<PieceSelectEntity> List { get; } = [];

        public int Index { get; private set; }

        public int Count => List.Count;

        public PieceSelectEntity? Current => List.ElementAtOrDefault(Index);

        public PieceSelectEntity? Next => List.ElementAtOrDefault(Index + 1);

        public PieceSelectEntity? Prev => List.ElementAtOrDefault(Index - 1);

        public static PieceControl Create(GameStudyDialog target) => new(target);

        /// <summary>None when the fossil has a page already.</summary>
        public PieceSelectEntity? Add(PieceSelectEntity entity)
        {
            if (List.Exists(page => page.Data.Target.Id == entity.Data.Target.Id))
                return null;
            List.Add(entity);
            return entity;
        }

        /// <summary>
        /// Forgets the pages only; SetPages destroys their pictures beforehand.
        /// </summary>
        public void Clear()
        {
            List.Clear();
            Index = 0;
        }

        public void SetIndex(int idx) => Index = idx;

        public void UpdateIndexNext() => Index++;

        public void UpdateIndexPrev() => Index--;

        public void UpdateEntity(int idx)
        {
            // Leaves both for an index outside the list and for a page that has its picture.
            if (List.ElementAtOrDefault(idx) is not { Piece: null } page)
                return;
            page.Piece = GameFossilPiece.Create(page.Data.Target.Id, target._pieceContentsTf);
            // Pictures stand in a row by index: number 2 is at 200, and TurnPage moves the row to
            // -200 to show it.
            page.Piece.Node.LocalX = idx * PagePitch;
            page.Piece.Sorting.UpdateLayer(SortingLayerName.StudyDialog, MaskInteraction.VisibleInsideMask);
            page.Piece.Sorting.AddOrder(PictureOrder);
        }
    }
}

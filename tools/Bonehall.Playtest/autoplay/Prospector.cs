namespace Bonehall.Playtest;

/// <summary>Chooses where to strike from what a player sees: the rock, and the finds of which a corner shows.</summary>
public sealed class Prospector(int seed)
{
    private const float FindWorth = 20;

    private Rng _rng = new(seed);

    private static GameBlockGroup Board => Digging.Board;

    /// <summary>The most strikes to a tap that the rock can take without waste.</summary>
    public static PowerRate BestRate()
    {
        var player = DataManager.Instance.Player;
        int released = player.IsDigRate3Release ? 3 : player.IsDigRate2Release ? 2 : 1;
        int depth = Board.BlockList.Sum(block => block.LifeMax) * Board.StageEntity.Layer / Board.BlockList.Count;
        return (PowerRate)Math.Clamp(depth / (2 * Board.OwnToolData.Direction!.Damage), 1, released);
    }

    /// <summary>A block of the top layer; none when no strike would hit anything.</summary>
    public GameBlock? Aim()
    {
        var top = Board.GetBlockArr(0)!;
        var wanted = WantedFinds();
        var columns = new Column[top.GetLength(0), top.GetLength(1)];
        foreach (var block in Board.BlockList.Where(block => !block.IsWall).OrderBy(block => block.LayerIdx))
        {
            ref var column = ref columns[block.x, block.y];
            (column.Left, column.Whole) = (column.Left + Math.Max(block.LifeRaw, 0), column.Whole + block.LifeMax);
            if (block is { IsCrushedRaw: false, Part: { } part } && wanted.Contains(part))
                column.ToFind = column.Left;
        }

        var shape = Board.OwnToolData.Direction;
        var (best, bestWorth) = ((GameBlock?)null, 0f);
        foreach (var block in top)
        {
            float worth = Worth(shape, block, columns) * _rng.Range(1, 1.05f);
            if (worth > bestWorth)
                (best, bestWorth) = (block, worth);
        }
        return best;
    }

    /// <summary>The last part ends the dig, so with stamina to spare it waits for the fragment that a crate announces.</summary>
    private static List<GameResearchPartBase> WantedFinds()
    {
        var seen = Board.BlockList
            .Where(block => block is { IsCrushedRaw: true, Part: GameResearchFossilBase { IsRelease: false } })
            .Select(block => block.Part!).Distinct().ToList();
        bool lacksFragment = Board.PartList.Any(part => part is GameResearchFossilPiece { IsRelease: false });
        return lacksFragment && Board.CountLeft > Board.CountTotal / 4 ? [] : seen;
    }

    /// <summary>A hole that is begun is worth more than a new one, for only its bottom shows what lies there.</summary>
    private static float Worth(BlockDirection? shape, GameBlock? block, Column[,] columns)
    {
        if (shape == null || block is not { IsWall: false })
            return 0;
        var column = columns[block.x, block.y];
        int damage = shape.Damage * (int)Board.Rate;
        float forRock = Math.Min(damage, column.Left) * (2 - (float)column.Left / column.Whole);
        float worth = (forRock + FindWorth * Math.Min(damage, column.ToFind)) / column.Whole;
        foreach (string way in BlockShapes.Directions)
        {
            if (shape.Child(way) is { } child)
                worth += Worth(child, block.Neighbour(way), columns);
        }
        return worth;
    }

    /// <summary>The life of a cell through all layers: what is left, what there was, and what covers a wanted find.</summary>
    private record struct Column(int Left, int Whole, int ToFind);
}

namespace GlimraTile.Solver;

/// <summary>Guesses the steps left to the nearest clearing layout, as if nothing were ever in Wick's way.</summary>
public sealed class LayoutDistance
{
    private const int PushSteps = 1, CarrySteps = 2;

    private readonly Board board_;

    /// <summary>Every block of any layout, once; a layout is a list of indices into these.</summary>
    private readonly Piece[] places_;
    private readonly int[][] layouts_;
    private readonly int[] costs_;

    public LayoutDistance(Board board, IReadOnlyCollection<Piece[]> layouts)
    {
        board_ = board;
        places_ = [.. layouts.SelectMany(layout => layout).Distinct()];
        var indices = places_.Index().ToDictionary(place => place.Item, place => place.Index);
        layouts_ = [.. layouts.Select(layout => Array.ConvertAll(layout, piece => indices[piece]))];
        costs_ = new int[places_.Length];
    }

    /// <summary>The layouts that look nearest to the start, for a stage that has too many to weigh at every move.</summary>
    public static LayoutDistance ToNearest(Board board, IEnumerable<Piece[]> layouts, int count) =>
        new(board, [.. layouts.OrderBy(layout => layout.Sum(place => Cost(board, board.Start, place))).Take(count)]);

    public int From(in Position position)
    {
        for (int i = 0; i < places_.Length; i++)
            costs_[i] = Cost(board_, position, places_[i]);

        int nearest = Position.MaxPieces * CarrySteps;
        foreach (var layout in layouts_)
        {
            int steps = 0;
            foreach (int place in layout)
                steps += costs_[place];
            nearest = Math.Min(nearest, steps);
        }

        return nearest;
    }

    private static int Cost(Board board, in Position position, Piece place)
    {
        int cost = CarrySteps;
        for (int i = 0; i < board.PieceCount; i++)
        {
            var piece = position.Pieces[i];
            if (piece.IsCarried || !piece.CanPassFor(place))
                continue;

            int apart = Math.Abs(piece.Cell - place.Cell);
            if (apart == 0)
                return 0;
            if (apart == 1 || apart == board.Stride)
                cost = PushSteps;
        }

        return cost;
    }
}

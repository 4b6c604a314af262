using System.Runtime.CompilerServices;

namespace GlimraTile.Bake;

/// <summary>Adds animations to a plan. One source serves the three animation folders.</summary>
public static class CompositionPlan
{
    /// <summary>An animation drawn at the screen's centre, written in screen coordinates: 960 by 544 from the top left.</summary>
    public static void Screen(
        this BakePlan plan, Id.Ae id, Action<Composition> compose, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Add(plan, id, () => CompositionWriter.Write(id, centred: false, compose), file, line);

    /// <summary>An animation that is nested in a holder or moved by the game, written around its own centre.</summary>
    public static void Piece(
        this BakePlan plan, Id.Ae id, Action<Composition> compose, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Add(plan, id, () => CompositionWriter.Write(id, centred: true, compose), file, line);

    private static void Add(BakePlan plan, Id.Ae id, Func<byte[]> write, string file, int line) =>
        plan.Add(Asset.Resource.AePath[(int)id], output =>
        {
            byte[] bytes = write();
            foreach (string[] paths in new[] { Asset.Resource.AePath, Asset.Resource.AeEnPath, Asset.Resource.AeRuPath })
            {
                output.Write($"{paths[(int)id]}.ae", bytes);
            }
        }, file, line);
}

namespace GlimraTile.Engine;

/// <summary>A value over time: straight lines between keys, and the nearest key beyond the ends.</summary>
internal sealed class KeyTrack<T>(float[] times, T[] values, Func<T, T, float, T> mix)
{
    public T At(float time)
    {
        int found = times.AsSpan().BinarySearch(time);
        if (found >= 0)
        {
            return values[found];
        }
        int next = ~found;
        return next == 0 || next == times.Length
            ? values[Math.Max(next - 1, 0)]
            : mix(values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }
}

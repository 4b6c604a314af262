/*
 * Packs a byte array into literal runs and back references. PackBackReferences walks the input
 * once, asks FindMatch at each step for an earlier repeat, and writes either a match or, later,
 * the literals gathered since runStart. Literal tokens stay below matchBit and match tokens start
 * at it, which is how the two are told apart. The result goes to list_ only if it is shorter than
 * the input.
 */
namespace GlimraTile.Editor;

// The first packing stage: runs of literal symbols, and matches that repeat what came before.
public partial class BitBuilder
{
    private const int NoPosition = -1;

    private bool PackBackReferences(byte[] input)
    {
        int matchBit = Packing.MatchBit(size_);
        var output = new List<byte>();

        // Each position where a literal or a match starts is chained to the last such position with the same symbol.
        var earlier = new int[input.Length];
        // Indexed by symbol, so each input byte has to be below 1 << size_.
        var newest = new int[1 << size_];
        Array.Fill(newest, NoPosition);

        int runStart = 0;
        for (int position = 0; position < input.Length;)
        {
            earlier[position] = newest[input[position]];
            newest[input[position]] = position;

            var (distance, length) = FindMatch(input, earlier, position);
            if (length >= Packing.ShortestMatch)
            {
                EmitRun(output, input.AsSpan(runStart..position));
                EmitToken(output, matchBit + distance);
                // The stored length starts at 0 for the shortest match; FindMatch's limit keeps it
                // from exceeding and_.
                output.Add((byte)(length - Packing.ShortestMatch));
                position += length;
                runStart = position;
            }
            else if (++position - runStart == matchBit)
            {
                // A run's token is its length less one, so matchBit literals are the most that fit
                // before the token would read as a match.
                EmitRun(output, input.AsSpan(runStart..position));
                runStart = position;
            }
        }

        EmitRun(output, input.AsSpan(runStart));
        if (output.Count >= input.Length)
        {
            return false;
        }

        list_ = output;
        return true;
    }

    /// <summary>The longest match within reach, and among equals the nearest.</summary>
    private (int Distance, int Length) FindMatch(byte[] input, int[] earlier, int position)
    {
        ReadOnlySpan<byte> ahead = input.AsSpan(position, Math.Min(Packing.ShortestMatch + and_, input.Length - position));
        (int Distance, int Length) best = (0, 0);
        for (int candidate = earlier[position]; candidate != NoPosition; candidate = earlier[candidate])
        {
            int distance = position - candidate - 1;
            // The chain leads only backwards, so all further candidates are even farther away.
            if (distance >= Packing.MatchBit(size_))
            {
                break;
            }

            // The candidate's span runs on past position, so a match may overlap itself. In 7 7 7
            // 7 7, position 1 matches position 0 with distance 0 and length 4.
            int length = ahead.CommonPrefixLength(input.AsSpan(candidate));
            if (length > best.Length)
            {
                best = (distance, length);
            }
        }

        return best;
    }

    private void EmitRun(List<byte> output, ReadOnlySpan<byte> literals)
    {
        if (!literals.IsEmpty)
        {
            EmitToken(output, literals.Length - 1);
            output.AddRange(literals);
        }
    }

    private void EmitToken(List<byte> output, int token)
    {
        output.Add((byte)(token >> size_));
        output.Add((byte)(token & and_));
    }
}

namespace GlimraTile.Bake;

/// <summary>
/// Codes a texture as DXT5 blocks: for each 4 by 4 pixels two 16-bit colours with two between them, and two alphas
/// with six between them, each pixel choosing the nearest. A block of one colour is coded to within a step of 8 bits,
/// so that a flat or slowly shaded area shows no bands; other blocks take the line through their colours that fits
/// them best.
/// </summary>
internal static class DxtEncoder
{
    public const int BlockSide = 4;

    /// <summary>Words a block: the alphas and their choices, then the colours and theirs.</summary>
    public const int BlockWords = 4;

    private const int Pixels = BlockSide * BlockSide;
    private const int Refinements = 3;

    // How much the eye minds an error in each channel.
    private const int RedWeight = 3;
    private const int GreenWeight = 4;
    private const int BlueWeight = 2;

    /// <summary>For each 8-bit value, the pair of 5- or 6-bit end values whose point two thirds of the way from the
    /// first comes nearest, and so the colour of a block of one colour.</summary>
    private static readonly (byte First, byte Second)[] Nearest5 = NearestPairs(5), Nearest6 = NearestPairs(6);

    /// <param name="argb">Bytes A, R, G, B a pixel, rows in the order that the blocks take them.</param>
    public static uint[] Dxt5(ReadOnlySpan<uint> argb, int width, int height)
    {
        int across = (width + BlockSide - 1) / BlockSide, down = (height + BlockSide - 1) / BlockSide;
        var blocks = new uint[across * down * BlockWords];
        Span<Pixel> block = stackalloc Pixel[Pixels];
        for (int y = 0; y < down; y++)
        {
            for (int x = 0; x < across; x++)
            {
                for (int i = 0; i < Pixels; i++)
                {
                    // A block that runs over the edge repeats its last column or row.
                    int column = Math.Min(width - 1, (x * BlockSide) + (i % BlockSide));
                    int row = Math.Min(height - 1, (y * BlockSide) + (i / BlockSide));
                    block[i] = new Pixel(argb[(row * width) + column]);
                }

                var words = blocks.AsSpan(((y * across) + x) * BlockWords, BlockWords);
                ulong alpha = Alphas(block);
                (words[0], words[1]) = ((uint)alpha, (uint)(alpha >> 32));
                ulong color = Colors(block);
                (words[2], words[3]) = ((uint)color, (uint)(color >> 32));
            }
        }

        return blocks;
    }

    /// <summary>The alphas as the decoder reads them: eight values between the two ends, or six and 0 and 255.</summary>
    private static ulong Alphas(ReadOnlySpan<Pixel> block)
    {
        int low = 255, high = 0, innerLow = 255, innerHigh = 0;
        foreach (var pixel in block)
        {
            (low, high) = (Math.Min(low, pixel.A), Math.Max(high, pixel.A));
            if (pixel.A is > 0 and < 255)
            {
                (innerLow, innerHigh) = (Math.Min(innerLow, pixel.A), Math.Max(innerHigh, pixel.A));
            }
        }

        if (low == high)
        {
            return (uint)low | ((ulong)(uint)high << 8);
        }

        (ulong Bits, int Error) eight = CodeAlphas(block, high, low), six = eight;
        if (innerLow < innerHigh)
        {
            six = CodeAlphas(block, innerLow, innerHigh);
        }

        return six.Error < eight.Error ? six.Bits : eight.Bits;
    }

    private static (ulong Bits, int Error) CodeAlphas(ReadOnlySpan<Pixel> block, int first, int second)
    {
        Span<int> values = stackalloc int[8];
        for (int choice = 0; choice < 8; choice++)
        {
            values[choice] = AlphaOf(first, second, choice);
        }

        ulong bits = (uint)first | ((ulong)(uint)second << 8);
        int error = 0;
        for (int i = 0; i < Pixels; i++)
        {
            int best = 0;
            for (int choice = 1; choice < 8; choice++)
            {
                if (Math.Abs(values[choice] - block[i].A) < Math.Abs(values[best] - block[i].A))
                {
                    best = choice;
                }
            }

            error += Math.Abs(values[best] - block[i].A);
            bits |= (ulong)best << (16 + (3 * i));
        }

        return (bits, error);
    }

    private static int AlphaOf(int first, int second, int choice) => choice switch
    {
        0 => first,
        1 => second,
        _ when first > second => (((8 - choice) * first) + ((choice - 1) * second)) / 7,
        6 => 0,
        7 => 255,
        _ => (((6 - choice) * first) + ((choice - 1) * second)) / 5,
    };

    /// <summary>The colours, always four between the two ends, weighted by how opaque each pixel is.</summary>
    private static ulong Colors(ReadOnlySpan<Pixel> block)
    {
        Span<double> weight = stackalloc double[Pixels];
        double total = 0, meanR = 0, meanG = 0, meanB = 0;
        for (int i = 0; i < Pixels; i++)
        {
            // A clear pixel still counts a little: filtering draws its colour into its neighbours' edges.
            weight[i] = (block[i].A + 16) / 271.0;
            total += weight[i];
            (meanR, meanG, meanB) = (meanR + (weight[i] * block[i].R), meanG + (weight[i] * block[i].G), meanB + (weight[i] * block[i].B));
        }

        (meanR, meanG, meanB) = (meanR / total, meanG / total, meanB / total);
        var (first, second) = (Pack(Nearest5[Round(meanR)].First, Nearest6[Round(meanG)].First, Nearest5[Round(meanB)].First),
            Pack(Nearest5[Round(meanR)].Second, Nearest6[Round(meanG)].Second, Nearest5[Round(meanB)].Second));
        (ulong Bits, long Error) best = Fit(block, weight, first, second);
        if (IsOneColour(block))
        {
            return best.Bits;
        }

        var (axisR, axisG, axisB) = PrincipalAxis(block, weight, meanR, meanG, meanB);
        double lowest = double.MaxValue, highest = double.MinValue;
        foreach (var pixel in block)
        {
            double along = ((pixel.R - meanR) * axisR) + ((pixel.G - meanG) * axisG) + ((pixel.B - meanB) * axisB);
            (lowest, highest) = (Math.Min(lowest, along), Math.Max(highest, along));
        }

        (first, second) = (Quantise(meanR + (highest * axisR), meanG + (highest * axisG), meanB + (highest * axisB)),
            Quantise(meanR + (lowest * axisR), meanG + (lowest * axisG), meanB + (lowest * axisB)));
        for (int round = 0; round < Refinements; round++)
        {
            var tried = Fit(block, weight, first, second);
            if (tried.Error < best.Error)
            {
                best = tried;
            }

            if (LeastSquares(block, weight, tried.Bits) is not var (nextFirst, nextSecond) || (nextFirst, nextSecond) == (first, second))
            {
                break;
            }

            (first, second) = (nextFirst, nextSecond);
        }

        return best.Bits;
    }

    private static bool IsOneColour(ReadOnlySpan<Pixel> block)
    {
        foreach (var pixel in block)
        {
            if ((pixel.R, pixel.G, pixel.B) != (block[0].R, block[0].G, block[0].B))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The choice of each pixel among the four colours, and the weighted error.</summary>
    private static (ulong Bits, long Error) Fit(ReadOnlySpan<Pixel> block, ReadOnlySpan<double> weight, int first, int second)
    {
        Span<Pixel> palette = stackalloc Pixel[4];
        (palette[0], palette[1]) = (Unpack(first), Unpack(second));
        palette[2] = Pixel.Mix(palette[0], 2, palette[1], 1);
        palette[3] = Pixel.Mix(palette[0], 1, palette[1], 2);
        uint choices = 0;
        double error = 0;
        for (int i = 0; i < Pixels; i++)
        {
            int best = 0;
            long bestError = long.MaxValue;
            for (int choice = 0; choice < 4; choice++)
            {
                long tried = Distance(palette[choice], block[i]);
                if (tried < bestError)
                {
                    (best, bestError) = (choice, tried);
                }
            }

            choices |= (uint)best << (2 * i);
            error += weight[i] * bestError;
        }

        return ((ulong)(uint)first | ((ulong)(uint)second << 16) | ((ulong)choices << 32), (long)(error * 256));
    }

    /// <summary>The end colours that best fit the pixels' choices, or null when the choices leave them undecided.</summary>
    private static (int First, int Second)? LeastSquares(ReadOnlySpan<Pixel> block, ReadOnlySpan<double> weight, ulong bits)
    {
        ReadOnlySpan<double> share = [1, 0, 2 / 3.0, 1 / 3.0];
        double aa = 0, bb = 0, ab = 0, ar = 0, ag = 0, ab2 = 0, br = 0, bg = 0, bb2 = 0;
        for (int i = 0; i < Pixels; i++)
        {
            double a = share[(int)(bits >> (32 + (2 * i))) & 3], b = 1 - a, w = weight[i];
            (aa, bb, ab) = (aa + (w * a * a), bb + (w * b * b), ab + (w * a * b));
            (ar, ag, ab2) = (ar + (w * a * block[i].R), ag + (w * a * block[i].G), ab2 + (w * a * block[i].B));
            (br, bg, bb2) = (br + (w * b * block[i].R), bg + (w * b * block[i].G), bb2 + (w * b * block[i].B));
        }

        double determinant = (aa * bb) - (ab * ab);
        if (Math.Abs(determinant) < 1e-9)
        {
            return null;
        }

        double First(double a, double b) => ((a * bb) - (b * ab)) / determinant;
        double Second(double a, double b) => ((b * aa) - (a * ab)) / determinant;
        return (Quantise(First(ar, br), First(ag, bg), First(ab2, bb2)), Quantise(Second(ar, br), Second(ag, bg), Second(ab2, bb2)));
    }

    /// <summary>The direction in which the block's colours spread most, by repeated multiplication.</summary>
    private static (double R, double G, double B) PrincipalAxis(
        ReadOnlySpan<Pixel> block, ReadOnlySpan<double> weight, double meanR, double meanG, double meanB)
    {
        double rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        for (int i = 0; i < Pixels; i++)
        {
            double r = block[i].R - meanR, g = block[i].G - meanG, b = block[i].B - meanB, w = weight[i];
            (rr, rg, rb, gg, gb, bb) = (rr + (w * r * r), rg + (w * r * g), rb + (w * r * b), gg + (w * g * g), gb + (w * g * b), bb + (w * b * b));
        }

        (double R, double G, double B) axis = (1, 1, 1);
        for (int round = 0; round < 8; round++)
        {
            var next = ((rr * axis.R) + (rg * axis.G) + (rb * axis.B), (rg * axis.R) + (gg * axis.G) + (gb * axis.B),
                (rb * axis.R) + (gb * axis.G) + (bb * axis.B));
            double length = Math.Sqrt((next.Item1 * next.Item1) + (next.Item2 * next.Item2) + (next.Item3 * next.Item3));
            if (length < 1e-9)
            {
                return (0, 0, 0);
            }

            axis = (next.Item1 / length, next.Item2 / length, next.Item3 / length);
        }

        return axis;
    }

    private static long Distance(Pixel a, Pixel b)
    {
        int r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B;
        return (RedWeight * r * r) + (GreenWeight * g * g) + (BlueWeight * bl * bl);
    }

    private static int Round(double value) => Math.Clamp((int)Math.Round(value), 0, 255);

    private static int Quantise(double r, double g, double b) =>
        Pack(Round(r) * 31 / 255.0, Round(g) * 63 / 255.0, Round(b) * 31 / 255.0);

    private static int Pack(double r, double g, double b) =>
        ((int)Math.Round(r) << 11) | ((int)Math.Round(g) << 5) | (int)Math.Round(b);

    private static Pixel Unpack(int color) =>
        new((byte)255, Widen(color >> 11, 5), Widen(color >> 5, 6), Widen(color, 5));

    private static byte Widen(int value, int bits)
    {
        int top = (value & ((1 << bits) - 1)) << (8 - bits);
        return (byte)(top | (top >> bits) | (top >> (2 * bits)));
    }

    private static (byte First, byte Second)[] NearestPairs(int bits)
    {
        int levels = 1 << bits;
        var pairs = new (byte, byte)[256];
        for (int value = 0; value < 256; value++)
        {
            int bestError = int.MaxValue;
            for (int first = 0; first < levels; first++)
            {
                for (int second = 0; second < levels; second++)
                {
                    int error = Math.Abs(((2 * Widen(first, bits)) + Widen(second, bits)) / 3 - value);
                    if (error < bestError)
                    {
                        (bestError, pairs[value]) = (error, ((byte)first, (byte)second));
                    }
                }
            }
        }

        return pairs;
    }

    private readonly record struct Pixel(byte A, byte R, byte G, byte B)
    {
        public Pixel(uint argb)
            : this((byte)argb, (byte)(argb >> 8), (byte)(argb >> 16), (byte)(argb >> 24))
        {
        }

        public static Pixel Mix(Pixel a, int weightA, Pixel b, int weightB)
        {
            byte Channel(int x, int y) => (byte)(((x * weightA) + (y * weightB)) / (weightA + weightB));
            return new Pixel(255, Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B));
        }
    }
}

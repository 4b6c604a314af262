using System.Diagnostics.CodeAnalysis;

namespace GlimraTile.Editor;

public partial class BitBuilder
{
    /// <summary>A node of a Huffman tree.</summary>
    private sealed class Node(int data, int weight)
    {
        private const int LongestCode = 16;

        public Node(Node zero, Node one)
            : this(Packing.InnerNode, zero.Weight + one.Weight) => Adopt(zero, one);

        public int Data { get; } = data;

        /// <summary>How often the symbols below occur.</summary>
        public int Weight { get; } = weight;

        /// <summary>The length of <see cref="Code"/>, counting the bit that chooses the tree.</summary>
        public int Bit { get; private set; }

        /// <summary>The way to this node, the first step in the lowest bit.</summary>
        public int Code { get; private set; }

        /// <summary>The leaves below; a leaf counts itself.</summary>
        public int Count { get; private set; } = 1;

        public Node? Parent { get; private set; }

        public Node? Zero { get; private set; }

        public Node? One { get; private set; }

        [MemberNotNullWhen(false, nameof(Zero), nameof(One))]
        public bool IsLeaf => Zero == null || One == null;

        /// <summary>How many leaves fit below this node without any code growing too long.</summary>
        private int Capacity => 1 << (LongestCode - Bit);

        public void AssignCodes(int code, int bit)
        {
            Code = code;
            Bit = bit;
            Zero?.AssignCodes(code, bit + 1);
            One?.AssignCodes(code | (1 << bit), bit + 1);
        }

        /// <summary>The first inner node whose children's codes are too long.</summary>
        public Node? FindTooDeep()
        {
            if (IsLeaf)
            {
                return null;
            }

            return Bit >= LongestCode ? this : Zero.FindTooDeep() ?? One.FindTooDeep();
        }

        /// <summary>Levels the nearest subtree upwards that has room for its leaves; the heaviest end one level higher.</summary>
        public void Rebalance()
        {
            if (Count > Capacity)
            {
                Parent!.Rebalance();
                return;
            }

            Node[] leaves = [.. Leaves().OrderByDescending(leaf => leaf.Weight)];
            int spare = Capacity - Count;
            Node[] level = [.. leaves[..spare], .. Pair(leaves[spare..])];
            while (level.Length > 2)
            {
                level = [.. Pair(level)];
            }

            Adopt(level[0], level[1]);
            AssignCodes(Code, Bit);
        }

        private static IEnumerable<Node> Pair(Node[] nodes) => nodes.Chunk(2).Select(pair => new Node(pair[0], pair[1]));

        private IEnumerable<Node> Leaves() => IsLeaf ? [this] : Zero.Leaves().Concat(One.Leaves());

        private void Adopt(Node zero, Node one)
        {
            Zero = zero;
            One = one;
            zero.Parent = this;
            one.Parent = this;
            Count = zero.Count + one.Count;
        }
    }
}

namespace GlimraTile.Editor;

// The second packing stage. There is no common root: the first bit of a code chooses between two trees.
public partial class BitBuilder
{
    private bool PackHuffman(byte[] input)
    {
        if (input.Length == 0)
        {
            return false;
        }

        Node[] leaves = [.. input.CountBy(symbol => symbol).OrderBy(use => use.Key).Select(use => new Node(use.Key, use.Value))];
        List<Node> trees = BuildTrees(leaves);

        int nodes = (2 * leaves.Length) - trees.Count;
        int bits = nodes + (leaves.Length * size_) + 1 + leaves.Sum(leaf => leaf.Bit * leaf.Weight);
        int padding = size_ - (bits % size_);
        if (padding + bits >= input.Length * size_)
        {
            return false;
        }

        // The padding goes in front and ends in a one, so that the last code ends with the last symbol.
        Clear();
        Add(1 << (padding - 1), padding);
        WriteTree(trees[0]);
        Add(trees.Count > 1 ? 1 : 0, 1);
        if (trees.Count > 1)
        {
            WriteTree(trees[1]);
        }

        Dictionary<int, Node> leafOf = leaves.ToDictionary(leaf => leaf.Data);
        foreach (byte symbol in input)
        {
            Add(leafOf[symbol].Code, leafOf[symbol].Bit);
        }

        return true;
    }

    /// <summary>One or two trees, the heavier first, with their codes assigned.</summary>
    private static List<Node> BuildTrees(Node[] leaves)
    {
        List<Node> trees = [.. leaves.OrderByDescending(leaf => leaf.Weight)];
        while (trees.Count > 2)
        {
            var joined = new Node(trees[^2], trees[^1]);
            trees.RemoveRange(trees.Count - 2, 2);
            trees.Insert(trees.Count(tree => tree.Weight > joined.Weight), joined);
        }

        for (int firstBit = 0; firstBit < trees.Count; firstBit++)
        {
            trees[firstBit].AssignCodes(firstBit, 1);
            while (trees[firstBit].FindTooDeep() is { } node)
            {
                node.Rebalance();
            }
        }

        return trees;
    }

    private void WriteTree(Node node)
    {
        if (node.IsLeaf)
        {
            Add(1, 1);
            Add(node.Data, size_);
        }
        else
        {
            Add(0, 1);
            WriteTree(node.Zero);
            WriteTree(node.One);
        }
    }
}

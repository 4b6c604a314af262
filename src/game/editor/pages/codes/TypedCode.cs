namespace EditMode;

/// <summary>A share code as it is being typed. Typing overwrites the symbol under the cursor, or adds one at the end.</summary>
public sealed class TypedCode
{
    public const int INPUT_MAX = 128;

    private readonly byte[] code_ = new byte[INPUT_MAX];
    private int pos_;
    private int max_;

    public ReadOnlySpan<byte> Symbols => code_.AsSpan(0, max_);

    /// <summary>The cursor: the place that the next symbol takes.</summary>
    public int Pos
    {
        get => pos_;
        set => (pos_, max_) = (value, int.Max(max_, value));
    }

    /// <summary>An empty code with the cursor at its start.</summary>
    public void Clear() => (pos_, max_) = (0, 0);

    /// <summary>An empty code without a cursor, as while the keyboard comes in.</summary>
    public void Hide() => (pos_, max_) = (-1, 0);

    /// <summary>False when the cursor stands behind the last place.</summary>
    public bool Type(int symbol)
    {
        if (pos_ == INPUT_MAX)
        {
            return false;
        }

        code_[Pos++] = (byte)symbol;
        return true;
    }

    /// <summary>Removes the symbol under the cursor or, at the end, the last one. False when there is none.</summary>
    public bool Erase()
    {
        if (max_ == 0)
        {
            return false;
        }

        pos_ = int.Min(pos_, --max_);
        Array.Copy(code_, pos_ + 1, code_, pos_, max_ - pos_);
        return true;
    }

    /// <summary>Types those characters of a text that belong to the alphabet.</summary>
    public void Paste(string text)
    {
        foreach (char letter in text)
        {
            int symbol = MissionDataEx.Alphabet.IndexOf(letter);
            if (symbol >= 0 && !Type(symbol))
            {
                return;
            }
        }
    }
}

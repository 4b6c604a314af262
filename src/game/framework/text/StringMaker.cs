using System.Text;

namespace Kv;

/// <summary>A mutable text with number conversion, a small formatting language, and word and line splitting.</summary>
public partial class StringMaker
{
    private const int DefaultCapacity = 16;

    // Scratch space shared by every instance, which ties the class to the main thread.
    private static readonly StringBuilder buf_ = new(2048);
    private static readonly StringMaker change_ = new(256);

    private readonly StringBuilder str_;

    public StringMaker(int size = DefaultCapacity)
        : this("", size)
    {
    }

    public StringMaker(string s, int size = DefaultCapacity) => str_ = new StringBuilder(s, size);

    /// <summary>Setting it cuts the text, or extends it with characters of code 0.</summary>
    public int Length { get => str_.Length; set => str_.Length = value; }

    public char this[int index] { get => str_[index]; set => str_[index] = value; }

    public static explicit operator string(StringMaker maker) => maker.ToString();

    /// <summary>The maker's own text, not a copy.</summary>
    public static explicit operator StringBuilder(StringMaker maker) => maker.str_;

    public void Set(string s) => str_.Clear().Append(s);

    public void Add(string s) => str_.Append(s);

    public void Add(char c) => str_.Append(c);

    /// <summary>Inserts before index <paramref name="a"/>.</summary>
    public void Add(int a, string s) => str_.Insert(a, s);

    public void Clear() => str_.Clear();

    /// <summary>Keeps the first <paramref name="a"/> characters.</summary>
    public void Clear(int a) => Length = a;

    public bool Equals(StringMaker b) => str_.Equals(b.str_);

    public bool Equals(string chk) => str_.Equals(chk.AsSpan());

    public override string ToString() => str_.ToString();

    /// <summary>Replaces every <paramref name="a"/>, from left to right. An empty one occurs nowhere.</summary>
    public void Change(string a, string b)
    {
        if (a.Length > 0)
        {
            str_.Replace(a, b);
        }
    }

    /// <summary>The text up to its first space or control character.</summary>
    public string Word() => str_.ToString(0, Skip(0, IsVisible));

    /// <summary>Removes the first word and the gap behind it.</summary>
    public void Next() => str_.Remove(0, Skip(Skip(0, IsVisible), static c => !IsVisible(c)));

    /// <summary>Removes and returns the first line, with its line feed.</summary>
    public string Line()
    {
        int length = System.Math.Min(Skip(0, static c => c != '\n') + 1, Length);
        string line = str_.ToString(0, length);
        str_.Remove(0, length);
        return line;
    }

    private static bool IsVisible(char c) => c > ' ';

    /// <summary>The first index from <paramref name="at"/> on whose character fails the test, or the length.</summary>
    private int Skip(int at, Func<char, bool> test)
    {
        while (at < Length && test(str_[at]))
        {
            at++;
        }

        return at;
    }
}

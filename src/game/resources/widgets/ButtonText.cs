namespace GlimraTile.Resources;

/// <summary>A plain button that is nothing but its text, centred on a point.</summary>
public sealed class ButtonText(string str, float x, float y, int size)
{
    private const int Finger = 0;

    private readonly float w_ = size * str.Length;
    private readonly float h_ = size;
    private readonly Kv.Text.Environment env_ = new(size, Kv.TextAlignment.Center, pivot_x: 0, pivot_y: 0);
    private Kv.Task? task_;

    /// <summary>A button that updates itself until <see cref="Delete"/>.</summary>
    public ButtonText(string str, float x, float y, int size, Kv.Priority priority) : this(str, x, y, size) =>
        task_ = Kv.Task.Create(Update, priority);

    public string Message { get; set; } = str;
    public float X { get; set; } = x;
    public float Y { get; set; } = y;
    public bool Tap { get; private set; }
    public Kv.ColorEx Color { get; set; } = 0x808080FF;
    public Kv.ColorEx ColorTap { get; set; } = Kv.ColorEx.White;

    private bool Held => Kv.Touch.CheckTapPush(X, Y, w_, h_, Finger);
    private bool Tapped => Kv.Touch.CheckTap(X, Y, w_, h_, Finger);

    public void Delete()
    {
        task_?.Clear();
        task_ = null;
    }

    public void Update()
    {
        Tap = Held && Tapped;
        Draw(lit: Held);
    }

    /// <param name="sel">The button is selected by some other means than touch.</param>
    /// <param name="dec">The selection is being confirmed.</param>
    public void Update(bool sel, bool dec)
    {
        Tap = Held ? Tapped : sel && dec;
        Draw(lit: Held ? Tap : sel);
    }

    private void Draw(bool lit) => Kv.Text.Disp(Message, X, Y, lit ? ColorTap : Color, env_);
}

namespace Kv;

// Every gesture takes four shapes: a box centred on (x, y), a rectangle from its corner, a quad, and a circle.
public static partial class Touch
{
    /// <summary>The finger is down in the area.</summary>
    public static bool CheckPush(float x, float y, float w, float h, int no) => IsPush(Centred(x, y, w, h), no);
    public static bool CheckPush(Rect rect, int no) => IsPush(Cornered(rect), no);
    public static bool CheckPush(Position4 pos, int no) => IsPush(new Quad(pos), no);
    public static bool CheckPush(float x, float y, float r, int no) => IsPush(new Circle(x, y, r), no);

    /// <summary>The finger went down in the area in this frame.</summary>
    public static bool CheckEdge(float x, float y, float w, float h, int no) => IsEdge(Centred(x, y, w, h), no);
    public static bool CheckEdge(Rect rect, int no) => IsEdge(Cornered(rect), no);
    public static bool CheckEdge(Position4 pos, int no) => IsEdge(new Quad(pos), no);
    public static bool CheckEdge(float x, float y, float r, int no) => IsEdge(new Circle(x, y, r), no);

    /// <summary>The finger went down in the area and is in it now.</summary>
    public static bool CheckTapPush(float x, float y, float w, float h, int no) => IsTapPush(Centred(x, y, w, h), no);
    public static bool CheckTapPush(Rect rect, int no) => IsTapPush(Cornered(rect), no);
    public static bool CheckTapPush(Position4 pos, int no) => IsTapPush(new Quad(pos), no);
    public static bool CheckTapPush(float x, float y, float r, int no) => IsTapPush(new Circle(x, y, r), no);

    /// <summary>The finger has rested in the area for half a second.</summary>
    public static bool CheckLongTap(float x, float y, float w, float h, int no) => IsLongTap(Centred(x, y, w, h), no);
    public static bool CheckLongTap(Rect rect, int no) => IsLongTap(Cornered(rect), no);
    public static bool CheckLongTap(Position4 pos, int no) => IsLongTap(new Quad(pos), no);
    public static bool CheckLongTap(float x, float y, float r, int no) => IsLongTap(new Circle(x, y, r), no);

    /// <summary>The finger was lifted where it went down, in the area, after however long.</summary>
    public static bool CheckTap(float x, float y, float w, float h, int no) => IsTap(Centred(x, y, w, h), no);
    public static bool CheckTap(Rect rect, int no) => IsTap(Cornered(rect), no);
    public static bool CheckTap(Position4 pos, int no) => IsTap(new Quad(pos), no);
    public static bool CheckTap(float x, float y, float r, int no) => IsTap(new Circle(x, y, r), no);

    /// <summary>The finger went down in the area, moved, and was lifted.</summary>
    public static bool CheckFlick(float x, float y, float w, float h, int no) => IsFlick(Centred(x, y, w, h), no);
    public static bool CheckFlick(Rect rect, int no) => IsFlick(Cornered(rect), no);
    public static bool CheckFlick(Position4 pos, int no) => IsFlick(new Quad(pos), no);
    public static bool CheckFlick(float x, float y, float r, int no) => IsFlick(new Circle(x, y, r), no);

    /// <summary>The finger went down in the area and has moved since.</summary>
    public static bool CheckDrag(float x, float y, float w, float h, int no) => IsDrag(Centred(x, y, w, h), no);
    public static bool CheckDrag(Rect rect, int no) => IsDrag(Cornered(rect), no);
    public static bool CheckDrag(Position4 pos, int no) => IsDrag(new Quad(pos), no);
    public static bool CheckDrag(float x, float y, float r, int no) => IsDrag(new Circle(x, y, r), no);

    private static bool IsPush<T>(T area, int no) where T : IArea => Push(no) && IsIn(area, no);

    private static bool IsEdge<T>(T area, int no) where T : IArea => Edge(no) && IsIn(area, no);

    private static bool IsTapPush<T>(T area, int no) where T : IArea => IsPush(area, no) && BeganIn(area, no);

    private static bool IsLongTap<T>(T area, int no) where T : IArea => LongTap(no) && IsTapPush(area, no);

    private static bool IsTap<T>(T area, int no) where T : IArea => End(no) && !HasStrayed(no) && IsTapPush(area, no);

    private static bool IsFlick<T>(T area, int no) where T : IArea => End(no) && IsDrag(area, no);

    private static bool IsDrag<T>(T area, int no) where T : IArea => Push(no) && HasStrayed(no) && BeganIn(area, no);

    private static bool IsIn<T>(T area, int no) where T : IArea => area.Contains(X(no), Y(no));

    private static bool BeganIn<T>(T area, int no) where T : IArea => area.Contains(StartX(no), StartY(no));
}

namespace GlimraTile.Bake;

/// <summary>The stock moves. Every marker starts from the resting pose, so an entrance ends there and an exit begins there.</summary>
public static class Moves
{
    public static Layer Tween(this Layer layer, Cue cue, Shift from, Shift to, Func<float, float>? ease = null) =>
        layer.Move(cue, t => from.Towards(to, (ease ?? Ease.Smooth)(t)));

    public static Layer From(this Layer layer, Cue cue, Shift from, Func<float, float>? ease = null) =>
        layer.Tween(cue, from, Shift.None, ease ?? Ease.Out);

    public static Layer To(this Layer layer, Cue cue, Shift to, Func<float, float>? ease = null) =>
        layer.Tween(cue, Shift.None, to, ease ?? Ease.In);

    /// <summary>Keeps another pose through the whole of a marker.</summary>
    public static Layer Hold(this Layer layer, Cue cue, Shift pose) => layer.Move(cue, _ => pose);

    public static Layer Hide(this Layer layer, params Cue[] cues) =>
        cues.Aggregate(layer, (hidden, cue) => hidden.Hold(cue, new Shift(Alpha: 0)));

    public static Layer FadeIn(this Layer layer, Cue cue) => layer.From(cue, new Shift(Alpha: 0), Ease.Smooth);

    public static Layer FadeOut(this Layer layer, Cue cue) => layer.To(cue, new Shift(Alpha: 0), Ease.Smooth);

    /// <summary>Fades in while coming from an offset.</summary>
    public static Layer SlideIn(this Layer layer, Cue cue, float x, float y) => layer.From(cue, new Shift(x, y, Alpha: 0));

    public static Layer SlideOut(this Layer layer, Cue cue, float x, float y) => layer.To(cue, new Shift(x, y, Alpha: 0));

    public static Layer PopIn(this Layer layer, Cue cue, float scale = 0.8f) =>
        layer.From(cue, new Shift(Scale: scale), Ease.Back).From(cue, new Shift(Alpha: 0));

    public static Layer PopOut(this Layer layer, Cue cue, float scale = 0.9f) => layer.To(cue, new Shift(Scale: scale, Alpha: 0));

    /// <summary>Goes to a pose and back, a whole number of times, so that it loops.</summary>
    public static Layer Pulse(this Layer layer, Cue cue, Shift peak, int times = 1) =>
        layer.Tween(cue, Shift.None, peak, t => Ease.Swell(t * times));

    /// <summary>Swings to both sides of the resting pose.</summary>
    public static Layer Sway(this Layer layer, Cue cue, Shift reach, int times = 1, float phase = 0) =>
        layer.Tween(cue, Shift.None, reach, t => Ease.Wave(t * times + phase));

    public static Layer Spin(this Layer layer, Cue cue, float degrees = 360) => layer.To(cue, new Shift(Turn: degrees), Ease.Linear);

    /// <summary>The dip of a button under a finger.</summary>
    public static Layer Press(this Layer layer, Cue cue) => layer.Pulse(cue, new Shift(Y: 2, Scale: 0.94f));
}

namespace GlimraTile.Story;

// The demo's animations and captions.
public sealed partial class EventDemo
{
    private const int Instance = 0;

    private EventTelop.TelopParam event_telop_ = null!;
    private List<string> text_param_ = [];
    private Kv.AePlayer? bacK_ae_;
    private Kv.AePlayer? telop_ae_;
    private Kv.AePlayer? noise_ae_;

    /// <summary>Remembered, because the next screen may set <see cref="TelopID"/> before this scene is destroyed.</summary>
    private bool hasNoise_;

    /// <summary>The story picture, or the roll. It is there from the step FADE_IN on.</summary>
    public Kv.AePlayer Background => bacK_ae_!;

    public Kv.AePlayer? Captions => telop_ae_;

    /// <summary>The vignette over the roll; none for the other demos.</summary>
    public Kv.AePlayer? Noise => noise_ae_;

    protected override void OnDestroy()
    {
        if (step_ == STEP.LOAD)
        {
            return;
        }

        if (hasNoise_)
        {
            Loader.AePlayer.Sub(Id.Ae.EVENT_STAFFROLL_NOISE, Instance);
            Loader.Atlas.Sub(Id.Atlas.NOISE);
        }

        if (event_telop_.HasCaptions)
        {
            Loader.AePlayer.Sub(event_telop_.Captions, Instance);
        }

        Loader.AePlayer.Sub(event_telop_.Background, Instance);
        Loader.Atlas.Sub(event_telop_.Atlas);
    }

    private STEP Load()
    {
        event_telop_ = EventTelop.GetTelopParam((int)TelopID);
        hasNoise_ = IsStaffRoll;
        Loader.Atlas.AddAsync(event_telop_.Atlas);
        Loader.AePlayer.AddAsync(event_telop_.Background, event_telop_.Atlas, Instance);
        if (event_telop_.HasCaptions)
        {
            Loader.AePlayer.AddAsync(event_telop_.Captions, event_telop_.Atlas, Instance);
        }

        // The noise is drawn from its own atlas, as on the staff roll's own screen.
        if (hasNoise_)
        {
            Loader.Atlas.AddAsync(Id.Atlas.NOISE);
            Loader.AePlayer.AddAsync(Id.Ae.EVENT_STAFFROLL_NOISE, Id.Atlas.NOISE, Instance);
        }

        text_param_ = EventTelop.ReadCaptions();
        return STEP.WAIT;
    }

    private bool IsReady() =>
        (bacK_ae_ = Loader.AePlayer.Get(event_telop_.Background, Instance)) != null
        && (!event_telop_.HasCaptions || (telop_ae_ = Loader.AePlayer.Get(event_telop_.Captions, Instance)) != null)
        && (!hasNoise_ || (noise_ae_ = Loader.AePlayer.Get(Id.Ae.EVENT_STAFFROLL_NOISE, Instance)) != null);

    /// <summary>Writes the captions. Their layers are listed last line first.</summary>
    private void Init(Kv.AePlayer captions)
    {
        int count = event_telop_.telop_text_max_;
        for (int i = 0; i < count; i++)
        {
            var layer = captions[count - 1 - i];
            layer.String = text_param_[event_telop_.play_label_ + i];
            layer.Environment!.EdgeCol = Kv.ColorEx.Black;
        }
    }
}

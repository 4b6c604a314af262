namespace GlimraTile.Story;

/// <summary>
/// One animation of a talk window, with its atlas. It gives back what it asked for, whether or not that has arrived;
/// until it is asked for, it is ready and draws nothing.
/// </summary>
internal sealed class TalkAnimation(Id.Ae ae, Id.Atlas atlas)
{
    private const int Instance = 0;

    private Kv.AePlayer? player_;
    private bool isRequested_;

    public Kv.AePlayer Player => player_ ?? throw new InvalidOperationException($"{ae} is used before it has loaded.");

    public void Request()
    {
        if (isRequested_)
        {
            return;
        }

        Loader.Atlas.AddAsync(atlas);
        Loader.AePlayer.AddAsync(ae, atlas, Instance);
        isRequested_ = true;
    }

    /// <summary>False while it is still loading.</summary>
    public bool Fetch() => !isRequested_ || (player_ ??= Loader.AePlayer.Get(ae, Instance)) != null;

    public void Release()
    {
        if (!isRequested_)
        {
            return;
        }

        Stop();
        Loader.AePlayer.Sub(ae, Instance);
        Loader.Atlas.Sub(atlas);
        player_ = null;
        isRequested_ = false;
    }

    public void Play(int marker, bool loop)
    {
        Player.Loop = loop;
        Player.Play(marker);
    }

    public void Stop() => player_?.Stop();

    public void Disp() => player_?.Disp();
}

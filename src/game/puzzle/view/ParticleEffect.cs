using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>One copy of an effect template, with all of its particle systems played and tinted as one.</summary>
internal sealed class ParticleEffect
{
    private const int WhiteLight = 7;

    private readonly List<ParticleSystem> systems_;
    private readonly List<Color> templateColors_;
    private int tint_ = WhiteLight;

    public ParticleEffect(Id.Prefab template)
    {
        Entity = Loader.Prefab.Create(template);
        systems_ = Entity.GetAllInTree<ParticleSystem>();
        templateColors_ = systems_.ConvertAll(system => system.StartColor);
        Stop();
    }

    public Entity Entity { get; }

    public void PlayAt(Vector3 position, int direction = StageGrid.Up)
    {
        Entity.Transform.Position = position;
        Entity.Transform.Rotation = GameMain.RotTable[direction];
        Restart();
    }

    public void Restart()
    {
        foreach (ParticleSystem system in systems_)
        {
            system.Clear();
            system.Play();
        }
    }

    public void Stop() => systems_.ForEach(static system => system.Stop());

    /// <summary>Multiplies the template's own colours by a colour of light.</summary>
    public void Tint(int color)
    {
        for (int i = 0; i < systems_.Count && color != tint_; i++)
        {
            systems_[i].StartColor = templateColors_[i] * GameMain.ColorTable[color];
        }

        tint_ = color;
    }
}

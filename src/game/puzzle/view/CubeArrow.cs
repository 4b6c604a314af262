/*
 * Keeps one guide object for each kind of block and shows at most one of them, fading in and out.
 * The constructor only starts Load, which fills objects_ and materials_ some frames later and then
 * raises IsLoadEnd; until then SetActive and Draw find nothing to do. Afterwards SetType picks the
 * kind that SetParent and SetActive act on, and Draw applies the stored position and angle to the
 * visible guide.
 */
using System.Collections;
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The pulsing guide that shows which way the carried block will send light.</summary>
public sealed class CubeArrow
{
    // The pulse is the first half of a sine wave, in 16-bit angle units.
    private const int PulseStep = 512;
    /// <summary>
    /// Keeps the angle below half a turn, where the sine is not negative and can serve as alpha.
    /// With a step of 512 a pulse takes 32768 / 512 = 64 draws and is brightest at 16384, after 32.
    /// </summary>
    private const int PulseMask = 0x7FFF;

    /// <summary>
    /// Must keep the order of ArrowType, because the kind is used directly as the index into
    /// objects_ and materials_.
    /// </summary>
    private static readonly Id.Prefab[] Templates =
    [
        Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_ALL,
        Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_BRANCH,
        Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_RED,
        Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_GREEN,
        Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_BLUE,
    ];

    private Entity[] objects_ = [];
    private Material[] materials_ = [];
    private Vector3 position_;
    private float angle_;
    private int pulse_;
    private ArrowType type_;

    public CubeArrow() => Kv.SceneManager.BaseScene!.StartRoutine(Load());

    /// <summary>In the order of the blocks from <see cref="Laser.Block.B_MIR"/> on.</summary>
    public enum ArrowType
    {
        E_MIR,
        E_T,
        E_R,
        E_G,
        E_B,
        E_MAX,
    }

    public bool IsLoadEnd { get; private set; }

    /// <summary>
    /// Changes no object by itself: the guide shown before stays visible until SetActive is called
    /// again.
    /// </summary>
    public void SetType(ArrowType type) => type_ = type;

    public void SetPos(float x, float y, float z) => position_ = new Vector3(x, y, z);

    public void SetR(float r) => angle_ = r;

    /// <summary>
    /// Needs IsLoadEnd first, since objects_ is empty before that and the index would throw. Only
    /// the current kind is attached, so call it again after SetType.
    /// </summary>
    public void SetParent(Entity oya)
    {
        Transform guide = objects_[(int)type_].Transform;
        if (guide.Parent != oya.Transform)
        {
            guide.SetParent(oya.Transform, keepWorldPlacement: false);
        }
    }

    /// <summary>Shows the guide of the current kind alone, or none.</summary>
    public void SetActive(bool onoff)
    {
        for (int kind = 0; kind < objects_.Length; kind++)
        {
            objects_[kind].Active = onoff && kind == (int)type_;
        }
    }

    public void Draw()
    {
        for (int kind = 0; kind < objects_.Length; kind++)
        {
            if (objects_[kind].Active)
            {
                objects_[kind].Transform.LocalPosition = position_;
                objects_[kind].Transform.LocalRotation = Rotations.FromDegrees(0, angle_, 0);
                pulse_ = (pulse_ + PulseStep) & PulseMask;
                materials_[kind].Color = Color.White with { A = Kv.Math.Sin(pulse_) };
            }
        }
    }

    /// <summary>The objects themselves go with the scene.</summary>
    public void Destroy() => (objects_, materials_) = ([], []);

    private IEnumerator Load()
    {
        Array.ForEach(Templates, Loader.Prefab.CreateAsync);
        while (Loader.System.Active)
        {
            yield return null;
        }

        objects_ = Array.ConvertAll(Templates, Loader.Prefab.Create);
        materials_ = Array.ConvertAll(objects_, guide => guide.GetInTree<MeshRenderer>()!.Material);
        Array.ForEach(objects_, guide => Kv.EngineEx.SetParent(guide, GameMain.RootObject));
        SetActive(false);
        // Set last, so that whoever sees it true finds the guides created, parented and hidden.
        IsLoadEnd = true;
    }
}

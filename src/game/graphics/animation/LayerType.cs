namespace Kv;

/// <summary>The type codes of the layers in an animation file.</summary>
internal enum LayerType : byte
{
    ATLAS,
    ATLAS_3D,
    MASK,
    PARTICLE,
    PARTICLE_3D,
    TEXT,
    TEXT_3D,
    NESTED,
    EVENT,
    BUTTON,
    NUMBER,
}

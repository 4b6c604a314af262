using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GlimraTile.Engine;

/// <summary>What the writer and the reader of template files agree on.</summary>
public static class Gltf
{
    /// <summary>The key of <see cref="ParticleSettings"/> in a node's extras.</summary>
    public const string ParticlesKey = "particles";

    /// <summary>
    /// For the extras of nodes, of materials (<see cref="MaterialSource"/>) and of clips (<see cref="ClipSettings"/>).
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>glTF is right-handed and the world left-handed: turning z round converts either way.</summary>
    public static Vector3 Mirror(Vector3 vector) => vector with { Z = -vector.Z };

    public static Quaternion Mirror(Quaternion rotation) => new(-rotation.X, -rotation.Y, rotation.Z, rotation.W);

    /// <summary>In glTF, v runs down from the top of a picture.</summary>
    public static Vector2 Mirror(Vector2 uv) => uv with { Y = 1 - uv.Y };
}

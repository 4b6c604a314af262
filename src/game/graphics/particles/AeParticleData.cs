/*
 * Loads the built-in pictures into a table that emitters index when they are constructed, so Init
 * must run before that; the order of PATHS sets the numbers.
 */
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>The pictures that emitters can use without an atlas.</summary>
public static class AeParticleData
{
    private static readonly string[] PATHS = ["Kv/Star", "Kv/ShadedSpher", "Kv/FadedSphere", "Kv/ShadedFaded", "Kv/Bubble"];

    public static Engine.Texture?[] Tex { get; } = new Engine.Texture?[PATHS.Length];

    public static void Init()
    {
        for (int i = 0; i < PATHS.Length; i++)
        {
            Tex[i] = ResourceStore.Load<Engine.Texture>(PATHS[i]);
        }
    }
}

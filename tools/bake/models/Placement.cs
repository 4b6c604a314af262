/*
 * Holds a node's local transform as a value; its methods return changed copies.
 */
using System.Numerics;

namespace GlimraTile.Bake.Models;

/// <summary>Where a node is relative to its parent.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Placement(Vector3 position) : this(position, Quaternion.Identity, Vector3.One)
    {
    }

    public Placement Sized(float factor) => this with { Scale = Scale * factor };

    /// <summary>
    /// Moves along the parent's y axis, whatever the node's own rotation or scale.
    /// </summary>
    public Placement Raised(float height) => this with { Position = Position + Vector3.UnitY * height };
}

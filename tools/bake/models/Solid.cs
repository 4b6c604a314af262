using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Bake.Models;

/// <summary>Triangles, three corners after three, that are placed, painted and added together into a model's mesh.</summary>
public sealed class Solid(IEnumerable<ModelVertex> corners)
{
    public IReadOnlyList<ModelVertex> Corners { get; } = [.. corners];

    public static Solid operator +(Solid a, Solid b) => new(a.Corners.Concat(b.Corners));

    public static Solid Join(IEnumerable<Solid> parts) => new(parts.SelectMany(part => part.Corners));

    public Solid Moved(float x, float y, float z) => Placed(Matrix4x4.CreateTranslation(x, y, z));

    public Solid Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Rotations.FromDegrees(pitch, yaw, roll)));

    public Solid Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Tips what faces up over to face forward.</summary>
    public Solid Forward() => Turned(pitch: 90);

    /// <summary>A copy at each of these yaws.</summary>
    public Solid At(params float[] yaws) => Join(yaws.Select(yaw => Turned(yaw: yaw)));

    public Solid OnFourSides() => At(0, 90, 180, 270);

    /// <summary>This and its mirror image across x = 0.</summary>
    public Solid Paired() => this + Scaled(-1, 1, 1);

    public Solid Painted(Finish finish) => Painted(_ => finish);

    public Solid Painted(Func<Vector3, Finish> finishAt) => new(Corners.Select(corner =>
    {
        Finish finish = finishAt(corner.Position);
        return corner with { Color = finish.Color, Finish = new Vector2(finish.Glow, finish.Gloss) };
    }));

    public Solid Mapped(Func<Vector3, Vector2> uvAt) => new(Corners.Select(corner => corner with { Uv = uvAt(corner.Position) }));

    public Solid Warped(Func<Vector3, Vector3> move) =>
        new Solid(Corners.Select(corner => corner with { Position = move(corner.Position) })).Smoothed();

    /// <summary>
    /// Rounds the shading over edges that bend by less than the angle. Faces count by their area, so that a large one
    /// stays flat and its bevel takes the whole curve.
    /// </summary>
    public Solid Smoothed(float creaseDegrees = 50)
    {
        Vector3[] faces =
            [.. Corners.Chunk(3).Select(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position))];
        var facesAt = Corners.Select((corner, i) => (Place: Snap(corner.Position), Face: faces[i / 3]))
            .ToLookup(c => c.Place, c => c.Face);
        float limit = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        return new Solid(Corners.Select((corner, i) => corner with
        {
            Normal = Vector3.Normalize(facesAt[Snap(corner.Position)]
                .Where(face => Vector3.Dot(Vector3.Normalize(face), Vector3.Normalize(faces[i / 3])) >= limit)
                .Aggregate(Vector3.Add)),
        }));
    }

    /// <summary>Shares the corners that are equal, which is what keeps a mesh cheap to draw.</summary>
    public ModelMesh ToMesh()
    {
        Dictionary<ModelVertex, int> numbers = [];
        int[] triangles = [.. Corners
            .Select(corner => corner with { Position = Snap(corner.Position), Normal = Vector3.Normalize(Snap(corner.Normal)) })
            .Select(corner => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner])];
        return new ModelMesh([.. numbers.Keys], triangles);
    }

    internal static Vector3 Snap(Vector3 point) => Vector3.Round(point * 4096) / 4096 + Vector3.Zero;

    private Solid Placed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var placed = Corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, Matrix4x4.Transpose(inverse))),
        });
        return new Solid(matrix.GetDeterminant() < 0 ? placed.Reverse() : placed);
    }
}

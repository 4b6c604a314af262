namespace GlimraTile.Bake;

/// <summary>Says which jobs make some part of the content. The bake finds every recipe by itself.</summary>
public interface IRecipe
{
    /// <summary>Runs on every bake, so it only lists the work; the work itself belongs inside the jobs.</summary>
    void Plan(BakePlan plan);
}

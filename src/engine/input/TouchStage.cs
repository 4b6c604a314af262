/*
 * Pressed and Released last one step each; Held fills those between.
 */
namespace GlimraTile.Engine;

public enum TouchStage
{
    Pressed,
    Held,
    Released,
}

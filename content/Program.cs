/*
 * Picks the sound report or the bake by the first argument alone.
 */
using GlimraTile.Bake;
using GlimraTile.Content;

return args is ["--sound-report", .. var patterns]
    ? SoundReport.Run(patterns)
    : Bakery.Run(typeof(Program).Assembly, args);

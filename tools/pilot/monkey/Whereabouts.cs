/*
 * Look is called after each gesture and names the current screen, adds the steps since the last
 * look to its total, and throws once the monkey has stayed too long. ToString turns the totals
 * into a summary of visits and shares.
 */
using GlimraTile.Engine;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Follows the monkey from screen to screen, to tell where it has been and when it is trapped.</summary>
internal sealed class Whereabouts
{
    /// <summary>Blind luck finds every way out well within this.</summary>
    private const int LongestStayMinutes = 10;

    private readonly SortedDictionary<string, (int Visits, long Steps)> history = [];
    private string screen = "";
    private Kv.BaseScene? scene;
    private long arrived;
    private long lastLook;

    /// <summary>
    /// While a book has no settled page, the previous name is kept, so a turning page does not
    /// count as a visit.
    /// </summary>
    private string Screen => Kv.SceneManager.BaseScene switch
    {
        RoomHost { Room: { } room } => room.GetType().Name,
        EditMode.Home home => home.Book?.Settled?.GetType().Name ?? screen,
        EditMode.Main { Menu.Active: true } editor => editor.Menu.Settled?.GetType().Name ?? screen,
        _ => Scenes.ActiveName,
    };

    public void Look()
    {
        string now = Screen;
        (int visits, long steps) = history.GetValueOrDefault(now);
        history[now] = (visits + (now == screen ? 0 : 1), steps + Time.StepCount - lastLook);
        lastLook = Time.StepCount;
        // A new scene object restarts the clock even under the same name, as when one stage
        // follows another.
        if (now != screen || Kv.SceneManager.BaseScene != scene)
        {
            (screen, scene, arrived) = (now, Kv.SceneManager.BaseScene, Time.StepCount);
        }
        else if (Time.StepCount - arrived > LongestStayMinutes * 60 * Time.StepsPerSecond)
        {
            throw new JourneyException($"The monkey found no way out of {screen} in {LongestStayMinutes} minutes.");
        }
    }

    /// <summary>
    /// Shares are whole percents, rounded down; Max avoids dividing by zero before any step has
    /// passed.
    /// </summary>
    public override string ToString() => string.Join(", ", history.Select(
        place => $"{place.Key} {place.Value.Visits}x {100 * place.Value.Steps / Math.Max(lastLook, 1)}%"));
}

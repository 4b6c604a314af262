using GlimraTile.Framework;

namespace EditMode;

/// <summary>Leaves for the building scene, which begins a new stage.</summary>
public sealed class PageMissionEdit(Book book, Page parent) : PageSceneChange(book, parent, SceneNames.EditMain, glimra_fade_: true);

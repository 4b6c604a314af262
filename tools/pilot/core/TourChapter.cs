namespace GlimraTile.Piloting;

/// <summary>A journey that photographs screens for the tour. It must work in every language.</summary>
public abstract class TourChapter : Journey;

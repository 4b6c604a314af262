namespace Id;

/// <summary>A spoken line, of which there are none: a row of <see cref="Asset.Resource.VoicePath"/>.</summary>
public enum Voice
{
    UNDEFINE = -1,
}

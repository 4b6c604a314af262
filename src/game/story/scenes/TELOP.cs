namespace Id;

/// <summary>A caption demo: a record of <see cref="GlimraTile.Story.EventTelop"/>.</summary>
public enum TELOP
{
    UNDEFINE = -1,
    EVDEMO_OP = 0,
    EVDEMO_PLANET00 = 1, EVDEMO_PLANET01, EVDEMO_PLANET02, EVDEMO_PLANET03,
    EVDEMO_PLANET04 = 5, EVDEMO_PLANET05, EVDEMO_PLANET06, EVDEMO_PLANET07,
    EVDEMO_ED = 9,
    EVDEMO_STAFF = 10,
    TELOP_SIZE = 11,
}

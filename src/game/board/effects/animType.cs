namespace Orchard.Game;

/// <summary>The kinds of effect that <see cref="CustomAnimations"/> plays.</summary>
public enum animType
{
    GLOBALDESTROY,
    NOMOREMOVES,
    ARROWH,
    ARROWV,
    ARROWVH,
    ARROWTX, // three rows and three columns
    STAR,
    RAINBOW,
    BOMB,
    ARROWTRBL,
    ARROWTLBR,
    ROCKHIT, // trees, colour jellies and flowers
    LOCKHIT,
    ICEHIT,
    SHADEHIT,
    CONVERTSPEC,
    TREASURECOLLECTED,
    COMBONICE,
    COMBOGREAT,
    COMBOEXCELLENT,
    COMBOAMAZING,
    MAGICTIME,
    COUNTDOWNBOOM,
    COUNTDOWNMATCH,
    RANDOMMONSTERDEAD,
    HECHENG, // pieces merge into a special
    LANSE, // blue
    HUANGSE, // yellow
    LVSE, // green
    HONGSE, // red
    HESE, // peach
    ZISE, // purple
    WEIHUAPOSUI, // chocolate breaks
    BINGSANPOSUI, // ice breaks
    SHITOUPOSUI, // stone breaks
    ZHALAN, // a fence breaks
    YINSEPOSUI, // a shaded tile breaks
}

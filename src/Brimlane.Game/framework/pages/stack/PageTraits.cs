/// <summary>The tier in which a page is drawn: pop-ups over fixed bars over normal pages.</summary>
public enum UIType
{
    Normal,
    Fixed,
    PopUp,
    None,
}

/// <summary>How a page takes part in back navigation.</summary>
public enum UIMode
{
    NoNeedBack,
    HideOther,
    NeedBack,
}

/// <summary>Whether a page outlives a change of scene.</summary>
public enum UILife
{
    Global,
    UnGlobal,
}

/// <summary>A page takes the place on the back stack of a page of the same layer directly below it.</summary>
public enum UILayer
{
    LAYER0,
    LAYER1,
    LAYER2,
    LAYER3,
    LAYER4,
    LAYER5,
    LAYER6,
    LAYER7,
    LAYER8,
    LAYER9,
}

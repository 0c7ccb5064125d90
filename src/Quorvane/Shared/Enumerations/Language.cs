namespace Quorvane;

/// <summary>A display language; the member's name is also the name of its resource folder.</summary>
public enum Language
{
    en = 0,
    zh_tw = 1,
    zh_cn = 2,
    jp = 3,
}

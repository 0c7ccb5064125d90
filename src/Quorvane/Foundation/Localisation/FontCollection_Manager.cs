namespace Quorvane;

/// <summary>The fonts of each language: "zh" is Traditional Chinese, "cn" Simplified, and "gl" serves any language.</summary>
public class FontCollection_Manager : Component
{
    public Font? font_jp;
    public Font? font_zh_title;
    public Font? font_zh;
    public Font? font_cn_title;
    public Font? font_cn;
    public Font? font_gl;

    public static FontCollection_Manager Share => Shared.Get<FontCollection_Manager>()!;
}

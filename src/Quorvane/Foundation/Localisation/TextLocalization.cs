namespace Quorvane;

/// <summary>Gives its object's text the words, font and size of the current language.</summary>
public class TextLocalization : Component
{
    /// <summary>Empty leaves the words alone.</summary>
    public string? key;

    /// <summary>The size in every language but Simplified Chinese; 0 keeps the text's own.</summary>
    public int fontSizeA;

    /// <summary>The size in Simplified Chinese; 0 keeps the text's own.</summary>
    public int fontSizeB;

    /// <summary>Replaces the plain Traditional Chinese font.</summary>
    public Font? altFontA;

    /// <summary>Replaces the plain Simplified Chinese font.</summary>
    public Font? altFontB;

    public bool isTitle;
    public Text? thisText;

    public void TextLocalizationChange()
    {
        thisText ??= Require<Text>();
        if (!string.IsNullOrEmpty(key))
            thisText.Value = Common_Valuable.GetTextByKey(key);

        var fonts = Shared.Get<FontCollection_Manager>();
        var (font, size) = Common_Valuable.choose_Lan switch
        {
            Language.en => (null, fontSizeA),
            Language.zh_tw => (isTitle ? fonts?.font_zh_title : altFontA ?? fonts?.font_zh, fontSizeA),
            Language.zh_cn => (isTitle ? fonts?.font_cn_title : altFontB ?? fonts?.font_cn, fontSizeB),
            Language.jp => (Owner.Tag == "UI" ? fonts?.font_jp : null, fontSizeA),
            _ => (null, 0),
        };
        if (font is not null)
            thisText.Font = font;
        if (size != 0)
            thisText.FontSize = size;
    }

    public void TextLocalizationChangeWithKey(string? newKey)
    {
        if (!string.IsNullOrEmpty(newKey))
            key = newKey;
        TextLocalizationChange();
    }

    protected override void OnFirstFrame() => TextLocalizationChange();
}

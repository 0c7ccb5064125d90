namespace Quorvane.Engine;

/// <summary>Wrapped, aligned text with colour tags.</summary>
public sealed class Text : Graphic, IHasPreferredSize
{
    private const float CaretWidth = 3;

    private TextBlock? _block;
    private Vector2 _blockBox;

    public Text() => BlocksTaps = false;

    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";
    public Font? Font { get; set => Reshape(ref field, value); }
    public int FontSize { get; set => Reshape(ref field, value); } = 32;

    /// <summary>Text that does not fit shrinks down to this size; 0 keeps the size.</summary>
    public int MinFontSize { get; set => Reshape(ref field, value); }

    public bool Bold { get; set => Reshape(ref field, value); }
    public bool Wrap { get; set => Reshape(ref field, value); } = true;
    public bool Rich { get; set => Reshape(ref field, value); } = true;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1.3f;

    public float LetterSpacing { get; set => Reshape(ref field, value); }
    public Alignment Align { get; set => Reshape(ref field, value); } = Alignment.Center;
    public Color Shadow { get; set => Set(ref field, value); }

    /// <summary>How far the colours of tags are mixed with white, from 0 to 1, for dark ones on a dark ground.</summary>
    public float TagLightening { get; set => Set(ref field, value); }

    /// <summary>The text without its tags.</summary>
    public string PlainValue => Rich ? string.Concat(RichText.Parse(Value).Select(span => span.Text)) : Value;

    /// <summary>The lines as they are broken now.</summary>
    public IReadOnlyList<string> Lines => Block.Lines;

    /// <summary>Whether the text sticks out of its rectangle even at its smallest size.</summary>
    public bool Overflows => !Block.Fits(Owner.Bounds.Size);

    /// <summary>The character before which an input field's caret stands.</summary>
    internal int? Caret { get; set => Set(ref field, value); }

    internal bool CaretIsLit { get; set => Set(ref field, value); }

    private TextBlock Block
    {
        get
        {
            var box = Owner.Bounds.Size;
            if (_block is not null && _blockBox == box)
                return _block;
            Forget();
            _block = Typeset(FontSize, box.X);
            for (var size = FontSize - 1; MinFontSize > 0 && size >= MinFontSize && !_block.Fits(box); size--)
                _block = Typeset(size, box.X);
            _blockBox = box;
            return _block;
        }
    }

    public float PreferredWidth => MathF.Ceiling(Typeset(FontSize, float.PositiveInfinity).Size.X);

    public float PreferredHeight => (Block.FontSize == FontSize ? Block : Typeset(FontSize, Owner.Bounds.Width)).Size.Y;

    protected internal override void Draw(DrawContext context)
    {
        if (Value.Length == 0 && Caret is null)
            return;
        var (block, box) = (Block, context.Bounds);
        var share = Align.Shares();
        var top = box.Top + (box.Height - block.Size.Y) * share.Y;
        var caret = (box.Width - block.Size.X) * share.X + block.WidthBefore(Caret ?? 0);
        // A line too long for its field slides to the left, to keep the caret in sight.
        var left = box.Left - (Caret is null ? 0 : Math.Max(0, caret + CaretWidth - box.Width));
        var runs = block.Runs(box.Width, share.X);
        if (Shadow.A > 0)
        {
            var drop = block.FontSize / 16f;
            foreach (var (blob, _) in runs)
                context.Canvas.DrawText(blob, left + drop, top + drop, context.Paint(Shadow.WithAlpha(Shadow.A * Color.A)));
        }
        foreach (var (blob, tint) in runs)
            context.Canvas.DrawText(blob, left, top, context.Paint(tint is { } tag ? Tagged(tag) : Color));
        if (Caret is not null && CaretIsLit)
        {
            var height = block.FontSize * 1.1f;
            context.Canvas.DrawRect(left + caret, box.MidY - height / 2, CaretWidth, height, context.Paint(Color));
        }
    }

    protected override void OnDestroy() => Forget();

    private Color Tagged(Color tag) => Color.Lerp(tag, Color.White, TagLightening).WithAlpha(tag.A * Color.A);

    private TextBlock Typeset(int size, float width) => new(
        Rich ? RichText.Parse(Value) : [new TextSpan(Value, null, false)],
        new TextStyle(Font ?? Font.Default, size, Bold, LineSpacing, LetterSpacing),
        Wrap ? width : float.PositiveInfinity);

    private void Reshape<T>(ref T field, T value)
    {
        if (!Set(ref field, value))
            return;
        Forget();
        Owner?.InvalidateLayout();
    }

    private void Forget()
    {
        _block?.Dispose();
        _block = null;
    }
}

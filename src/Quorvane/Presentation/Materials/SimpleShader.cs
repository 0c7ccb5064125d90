namespace Quorvane;

/// <summary>Lets a scene or a clip grade the image on its object: each flag is a request to apply the value beside it.</summary>
public sealed class SimpleShader : Component
{
    public bool setIntensity;
    public float Intensity;
    public bool setSaturation;
    public float Saturation;
    public bool setContrast;
    public float Contrast;
    public bool SetToneColor;
    public Color ToneColor = Color.White;
    public bool isStart;

    private Image _image = null!;

    protected override void OnFirstFrame()
    {
        _image = Require<Image>();
        _image.cloneSelfMaterial();
    }

    protected override void OnFrame()
    {
        if (setIntensity)
            _image.setToneIntensity(Intensity);
        if (setSaturation)
            _image.setSaturation(Saturation);
        if (setContrast)
            _image.setContrast(Contrast);
        if (SetToneColor)
            _image.setToneColor(ToneColor.R, ToneColor.G, ToneColor.B, ToneColor.A);
        setIntensity = setSaturation = setContrast = SetToneColor = false;
    }
}

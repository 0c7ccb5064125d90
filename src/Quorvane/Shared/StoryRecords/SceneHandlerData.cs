namespace Quorvane;

/// <summary>One story trigger: a handler kind and its content. Story and chapter are -1 in the general table.</summary>
public class SceneHandlerData(int storyid, int chapterid, int dataid, int datatype, string datacontent)
{
    public int scenehandlerdata_storyid = storyid;
    public int scenehandlerdata_chapterid = chapterid;
    public int scenehandlerdata_dataid = dataid;
    public int scenehandlerdata_datatype = datatype;
    public string scenehandlerdata_datacontent = datacontent;

    public int GetDataID => scenehandlerdata_dataid;
    public int GetDatatype => scenehandlerdata_datatype;
    public string GetDataContent => scenehandlerdata_datacontent;
}

/*
 * Lists the ids of the camera effects that content may name, grouped so that one family can be
 * asked for as a whole; ContentCheck takes an effect outside this list for a missing one.
 */
namespace Quorvane.Tests.Content;

/// <summary>The camera effects by family. Those of kind 36 are written with their colon.</summary>
internal static class CameraEffects
{
    public static readonly (string Name, string[] On, string[] Off)[] Families =
    [
        ("vibration", ["1", "2", "3", "4"], []),
        ("noise", ["6", "7"], ["8"]),
        ("twirl", ["10"], []),
        ("vortex", ["15"], []),
        ("tone", ["20", "21", "23", "24", "26", "27", "29", "30", "32", "33", "35", "36", "38", "39"], ["40"]),
        ("fisheye", ["50"], ["51"]),
        ("blur", ["56", "57", "58", "59"], ["55"]),
        ("slow blur", ["60"], ["54"]),
        ("passing grey", ["74", "75", "76"], []),
        ("lasting grey", ["72", "73", "77"], ["70", "71"]),
        ("water drop", ["82", "83"], ["81"]),
        ("phone call", ["86"], ["87"]),
        ("sun shafts", ["942"], []),
        ("day and night", ["1:"], []),
        ("transition", ["2:"], []),
        ("pulse", ["3:"], []),
        ("lasting twirl", ["4:"], []),
    ];

    /// <summary>
    /// Off ids belong here as well: naming 8 is no fault, though it does not count towards showing
    /// the noise family.
    /// </summary>
    public static IEnumerable<string> All => Families.SelectMany(family => family.On.Concat(family.Off));
}

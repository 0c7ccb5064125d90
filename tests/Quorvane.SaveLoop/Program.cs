// Writes every save file in the given folder over and over, for a test to kill it in the act. Each round saves a higher
// number, and the first is printed once all files hold it.
using Quorvane;
using Quorvane.Engine;
using Quorvane.Testing;

using var stage = new Stage(new HeadlessHost(args[0], [], seed: 1));
Console.WriteLine(SaveEverything());

// Should the test itself die, this must not run for ever.
var deadline = DateTime.UtcNow.AddMinutes(1);
while (DateTime.UtcNow < deadline)
    SaveEverything();

static int SaveEverything()
{
    var number = Common_Valuable.player.player_id = ++Common_Valuable.ply_cur_GPState.current_chapter_no;
    Save_Load.Save();
    Save_Load.SaveBackup();
    Save_Load.SaveMileStone(1);
    Save_Load.SaveCheckpoint(reset: false);
    Save_Load.SavePrefs();
    return number;
}

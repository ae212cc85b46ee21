using Sitework.Engine.Storage;
using Sitework.Game.Settings;

// Writes k0 = 0, k1 = 1, ... into the store in args[0], at most args[1] keys, and reports
// each write on stdout once it has returned, so a test can kill it mid-stream. With "settings"
// first, it saves the settings file instead with write i told by two levels: master (i / 100) % 101 %,
// music i % 100 %.
bool settings = args.Length == 3 && args[0] == "settings";
string[] rest = settings ? args[1..] : args;
if (rest.Length != 2 || !int.TryParse(rest[1], out var count))
{
    Console.Error.WriteLine("usage: Sitework.StoreWriter [settings] <store folder> <count>");
    return 2;
}

if (settings)
{
    var file = new SettingsFile(rest[0], Console.Error.WriteLine);
    var values = new SettingsValues();
    for (var i = 0; i < count; i++)
    {
        values.MasterVolume = i / 100 % 101 / 100f;
        values.MusicVolume = i % 100 / 100f;
        file.Write(values);
        Console.WriteLine("done " + i);
    }
    return 0;
}

var store = new ProgressStore(rest[0], Console.Error.WriteLine);
for (var i = 0; i < count; i++)
{
    store.SetInt("k" + i, i);
    Console.WriteLine("done " + i);
}
return 0;

using Sitework.Engine.Storage;

// Writes k0 = 0, k1 = 1, ... into the store in args[0], at most args[1] keys, and reports
// each write on stdout once it has returned, so a test can kill it mid-stream.
if (args.Length != 2 || !int.TryParse(args[1], out var count))
{
    Console.Error.WriteLine("usage: Sitework.StoreWriter <store folder> <key count>");
    return 2;
}

var store = new ProgressStore(args[0], Console.Error.WriteLine);
for (var i = 0; i < count; i++)
{
    store.SetInt("k" + i, i);
    Console.WriteLine("done " + i);
}
return 0;

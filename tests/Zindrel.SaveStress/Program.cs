using Zindrel.Client;
using Zindrel.Engine;
using Zindrel.Engine.Testing;

// Saves the store over and over in a profile folder, printing each balance once its save has returned, until it is
// killed. The tests kill it at random moments and check that the last balance it printed is still there.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: save-stress PROFILE-FOLDER");
    return 2;
}
var device = new TestDevice(args[0]);
var world = new World(device);
Host.Attach(world);
GameSettings.Use(GameSettings.Defaults);
Settings.Initialize();
Saver.Open();
int balance = Saver.GetInt("Currency");
var filler = new string('x', 20_000);
while (true)
{
    balance++;
    Saver.Set("Currency", balance);
    Saver.Set("Filler", filler + balance);
    Saver.Save();
    Console.Out.WriteLine(balance);
    Console.Out.Flush();
}

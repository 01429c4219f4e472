/*
 * Turns the command line into a run of LongPlay or KillCheck, whose true or false becomes exit
 * code 0 or 1.
 */
using System.CommandLine;
using Cellmunch.Stress;

var seed = Number("--seed", "Decides everything that is random", Random.Shared.Next(1_000_000));
var actions = Number("--actions", "How many actions in all", 100_000);
// At least one job: on a single processor, 1 / 2 gives 0.
var jobs = Number("--jobs", "How many games run side by side", Math.Max(1, Environment.ProcessorCount / 2));
var times = Number("--times", "How many kills", 50);

var play = new Command("play", "Play at random over a network that misbehaves") { seed, actions, jobs };
play.SetAction(given => LongPlay.Run(given.GetValue(seed), given.GetValue(actions), given.GetValue(jobs)) ? 0 : 1);

var kill = new Command("kill", "Kill the real game while it saves; needs an X display and xdotool") { seed, times };
kill.SetAction(given =>
{
    // Disposing the check deletes its data folder, after a failed run too.
    using var check = new KillCheck(given.GetValue(seed));
    return check.Run(given.GetValue(times)) ? 0 : 1;
});

return new RootCommand("Tries to break Cellmunch") { play, kill }.Parse(args).Invoke();

static Option<int> Number(string name, string description, int byDefault) =>
    new(name) { Description = description, DefaultValueFactory = _ => byDefault };

/*
 * Adds the random choices that the players share; both pickers throw on an empty list.
 */
namespace Cellmunch.Harness.RandomPlay;

internal static class Dice
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            // With weights 1 and 4, a rest of 3 falls to 2, then to -2, which picks the second.
            var rest = random.NextDouble() * choices.Sum(weight);
            return choices.SkipLast(1).FirstOrDefault(choice => (rest -= weight(choice)) < 0, choices[^1]);
        }
    }
}

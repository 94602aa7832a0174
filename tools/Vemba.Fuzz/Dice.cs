/*
 * Extends Random with the choices that the trials need. Each draws only from the instance it is
 * called on, so the same seed gives the same choices.
 */
namespace Vemba.Fuzz;

/// <summary>The choices that a trial makes with its seeded generator.</summary>
internal static class Dice
{
    private static readonly string[] Texts =
    [
        "", " ", "0", "-1", "7", "1000", "99999999999999999999", "1,5", "٣", "1000 - 5000", " - ",
        "tjs", "Ayşe Yılmaz", "ayse@example.com", "parola123", "x_R", "İıŞşĞğÜüÖöÇç ₺", "Bol şanslar!", "Ali ve Veli ve ",
        "😀👨‍👩‍👧🇹🇷", "e\u0301\u0301\u200b\u202eمرحبا 你好", "\n\r\t\0", "bir\niki\n\nüç",
        "<color=#ff0000>kırmızı</color>", "<size=99999>dev", "<size=-5>a</size></size>", "<sprite=yok>", "<color=", "</color><<>>",
        "#zzz", "{0} {1} {", "%s \\ \" '", "../../a", "http://[", new('W', 300), string.Concat(Enumerable.Repeat("çok uzun 😀 ", 900)),
    ];

    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        // An empty list throws, because Next(0) gives 0 and there is no item 0.
        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public T Weighted<T>(params IReadOnlyList<(int Weight, T Choice)> choices)
        {
            // With weights 6 and 1 the draw is 0 to 6. A 6 becomes 0 after the first choice and -1
            // after the second, which wins. A weight of 0 can never win.
            var rest = dice.Next(choices.Sum(choice => choice.Weight));
            return choices.First(choice => (rest -= choice.Weight) < 0).Choice;
        }

        public T[] Shuffled<T>(IEnumerable<T> items)
        {
            // Shuffles a copy, so the caller's sequence keeps its order.
            T[] shuffled = [.. items];
            dice.Shuffle(shuffled);
            return shuffled;
        }

        /// <summary>Turkish, emoji, markup, numbers, control characters, nothing at all or far too much.</summary>
        public string AwkwardText() => dice.Pick(Texts);
    }
}

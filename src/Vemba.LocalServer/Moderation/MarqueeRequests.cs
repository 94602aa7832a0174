/*
 * Keeps a short list of marquee lines in memory and lets root read and judge them. List sends the
 * lines in their stored order, approved or not, and Judge finds one by the id that List gave out.
 * Both work on the same list, so a verdict shows in the next listing. The ages of the first lines
 * are counted from the moment this object is built.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Moderation;

/// <summary>
/// The lines for the marquee, which root approves or deletes. No request writes one, so the regulars of the house have left a few;
/// like their accounts, these are never stored.
/// </summary>
internal sealed class MarqueeRequests(World world) : IRequestGroup
{
    private const string Marquee = "$GTM";
    private const int Approved = 1;

    /// <summary>The latest first.</summary>
    private readonly List<Line> _lines =
    [
        new(3, "Kaptan Sabri", world.Now.AddMinutes(-20), new(
            "Bu akşam Ustavarin'deyim, eşini kapan gelsin!", "I am in Ustavarin tonight. Grab a partner and come!")),
        new(2, "Rıza Usta", world.Now.AddHours(-2), new(
            "Kırk yıllık ortağım Cemal'in doğum günü kutlu olsun. Nice ihalelere, nice kozlara; çaylar benden!",
            "Happy birthday to Cemal, my partner of forty years. Here's to many more bids and trumps; the tea is on me!")),
        new(1, "Nermin Abla", world.Now.AddDays(-1), new("Herkese bol şans.", "Good luck, everyone.")) { IsApproved = true },
    ];

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsRoot, Marquee, List);
        router.AddFor(Privileges.IsRoot, "$VTM", Judge);
    }

    private void List(User root, ServerObject data)
    {
        var rows = _lines.ToServerArray(line => new ServerObject
        {
            { "id", line.Id },
            { "un", line.Author },
            { "m", line.Text.For(root) },
            { "d", world.DateText(line.WrittenAt) },
            { "v", line.IsApproved ? Approved : 0 },
        });
        root.Send(Marquee, new() { { "m", rows } });
    }

    /// <summary>
    /// Approves or deletes the line with the given id, and sends no answer. An id that matches
    /// nothing, such as that of a line already deleted, is ignored.
    /// </summary>
    private void Judge(User root, ServerObject data)
    {
        if (_lines.Find(line => line.Id == data.GetInt("id")) is not { } judged)
            return;

        // Only the value 1 approves. Any other number deletes the line, even one approved before.
        if (data.GetInt("s") == Approved)
            judged.IsApproved = true;
        else
            _lines.Remove(judged);
    }

    /// <summary>
    /// Records compare by value, so List.Remove finds a line by its contents; the ids must stay
    /// distinct for it to take out the right one.
    /// </summary>
    private sealed record Line(int Id, string Author, DateTimeOffset WrittenAt, Notice Text)
    {
        public bool IsApproved { get; set; }
    }
}

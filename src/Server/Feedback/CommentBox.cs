using AyahExpress.Server.Http;
using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Feedback;

/// <summary>Keeps the parents' comments for the operator to read.</summary>
internal sealed class CommentBox(Database database, ServerSettings settings, TimeProvider clock)
{
    private readonly Quota _perAddress = new(settings.CommentsPerAddress, settings.LimitWindow, clock);

    /// <summary>Stores a comment, unless its address has sent too many.</summary>
    public bool TryAdd(string address, int post, string author, string email, string content)
    {
        if (!_perAddress.TryUse(address))
        {
            return false;
        }

        database.Execute(
            "INSERT INTO comments (received, post, author, author_email, content) VALUES ($now, $post, $author, $email, $content)",
            ("$now", clock.GetUtcNow()),
            ("$post", post),
            ("$author", author),
            ("$email", email),
            ("$content", content));
        return true;
    }
}

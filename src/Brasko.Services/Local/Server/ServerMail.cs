/*
 * Stores letters and serves them to the user they were posted to. List, CountUnread and the
 * updates all filter through InBox, so they agree on which mails exist. Claiming or expiry only
 * hides a mail from that filter; its row stays in the table.
 */
namespace Brasko.Services;

/// <summary>The users' mailboxes. A mail leaves its box when it is claimed or expires.</summary>
sealed class ServerMail(ServerDatabase db)
{
    /// <summary>
    /// Statements that use this must pass the user as $1 and the present time as $2; their own
    /// values start at $3. Times compare as text, and a mail is already gone in the second it
    /// expires.
    /// </summary>
    const string InBox = "user = $1 AND NOT is_claimed AND expires_at > $2";

    static string Now => ServerDatabase.TimeText(Clock.UtcNow);

    public long Post(int user, Letter letter) => db.Value<long>(
        """
        INSERT INTO mail (user, type, title, content, sender, gift, sent_at, expires_at)
        VALUES ($1, $2, $3, $4, $5, $6, $7, $8) RETURNING id
        """,
        user, letter.Type, letter.Title, letter.Content, letter.Sender, letter.Gift, Now,
        ServerDatabase.TimeText(Clock.UtcNow + letter.Lifetime));

    /// <summary>
    /// The column aliases become the JSON member names, so renaming one changes what the client
    /// receives.
    /// </summary>
    public ServerReply List(ServerPost post) => ServerReply.Ok(db.Rows(
        row => Enumerable.Range(0, row.FieldCount).ToDictionary(row.GetName, row.GetValue),
        $"""
        SELECT id, title, content, sent_at AS time_send, sender AS sent_by, expires_at AS expire_time,
               type AS email_type, is_read, gift
        FROM mail WHERE {InBox} ORDER BY id DESC
        """,
        post.UserId, Now));

    public ServerReply CountUnread(ServerPost post) =>
        ServerReply.Ok(
            new { has_email = db.Value<long>($"SELECT count(*) FROM mail WHERE {InBox} AND NOT is_read", post.UserId, Now) });

    public ServerReply MarkRead(ServerPost post) => Update(post, "is_read = 1");

    public ServerReply ClaimGift(ServerPost post) => Update(post, "is_claimed = 1", $"type = {Letter.GiftType}");

    /// <summary>The mail stays until the client reports that it has applied the values.</summary>
    public ServerReply AllowForceSet(ServerPost post) => Update(post, "is_read = 1", $"type = {Letter.ForceSetType}");

    public ServerReply FinishForceSet(ServerPost post) => Update(post, "is_claimed = 1", $"type = {Letter.ForceSetType}");

    /// <summary>
    /// The id is the primary key, so one row changes or none. Claiming twice is refused, since the
    /// first claim took the mail out of InBox, while marking as read twice succeeds. Change and
    /// condition become SQL text, so request values belong in the parameters.
    /// </summary>
    ServerReply Update(ServerPost post, string change, string condition = "TRUE") =>
        db.Execute($"UPDATE mail SET {change} WHERE {InBox} AND id = $3 AND {condition}", post.UserId, Now,
            post.Number("email_id")) == 1
            ? ServerReply.Ok()
            : ServerReply.Refused("No such mail");
}

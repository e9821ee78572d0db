/*
 * Builds the SQL that creates the tables and indexes, as one text for SQLite and PostgreSQL. The
 * dialect fills in only the id column of tables that can number their own rows; the rest is the
 * same for both. Database.CreateSchema runs the text in a write transaction, behind the dialect's
 * SchemaLock. Each statement says IF NOT EXISTS, so running it again keeps existing tables and
 * their rows. For the same reason, a column added or changed here does not reach a table that
 * already exists; that takes an ALTER TABLE.
 */
namespace Nubi.Service.Storage;

/// <summary>The one schema of both databases. Money and counts are 64-bit; times are UTC texts that sort as they read.</summary>
internal static class Schema
{
    /// <summary>
    /// Some keys are conflict targets elsewhere: Stickers.Update needs (userid, sid) on stickers,
    /// and SeedLoader.Run needs key on meta, so ON CONFLICT fails without them. The letters table
    /// has a plain BIGINT key because its ids come from letters.yaml. No foreign keys are declared,
    /// so Stickers and SeedLoader check for themselves that a user or author is known. Columns are
    /// NOT NULL, with an empty text or 0 for an absent value, such as pic and pic_size. In indexes
    /// such as designs_by_date, the closing id DESC gives rows with equal times a fixed order.
    /// </summary>
    public static string For(Dialect dialect) => $"""
        CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, nick TEXT NOT NULL, pic TEXT NOT NULL DEFAULT '', pic_size BIGINT NOT NULL DEFAULT 0,
            skin TEXT NOT NULL DEFAULT '', rank1 BIGINT NOT NULL DEFAULT 0, followers BIGINT NOT NULL DEFAULT 0,
            total_money BIGINT NOT NULL DEFAULT 0, left_money BIGINT NOT NULL DEFAULT 0, new_buy BIGINT NOT NULL DEFAULT 0,
            last_upload TEXT NOT NULL DEFAULT '', joined TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS users_by_followers ON users (followers DESC, id);
        CREATE TABLE IF NOT EXISTS designs (
            id {dialect.IdColumn}, userid TEXT NOT NULL, title TEXT NOT NULL, description TEXT NOT NULL,
            price BIGINT NOT NULL, size BIGINT NOT NULL, info TEXT NOT NULL, answer TEXT NOT NULL DEFAULT '',
            downloads BIGINT NOT NULL DEFAULT 0, rate_cnt BIGINT NOT NULL DEFAULT 0, rate_sum BIGINT NOT NULL DEFAULT 0,
            rate_avg DOUBLE PRECISION NOT NULL DEFAULT 0, posted TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS designs_by_date ON designs (posted DESC, id DESC);
        CREATE INDEX IF NOT EXISTS designs_by_downloads ON designs (downloads DESC, id DESC);
        CREATE INDEX IF NOT EXISTS designs_by_rate ON designs (rate_avg DESC, id DESC);
        CREATE INDEX IF NOT EXISTS designs_by_user ON designs (userid, posted DESC, id DESC);
        CREATE TABLE IF NOT EXISTS sales (
            design_id BIGINT NOT NULL, buyer TEXT NOT NULL, owner TEXT NOT NULL, price BIGINT NOT NULL, at TEXT NOT NULL,
            PRIMARY KEY (design_id, buyer));
        CREATE TABLE IF NOT EXISTS ratings (
            design_id BIGINT NOT NULL, buyer TEXT NOT NULL, rate BIGINT NOT NULL, PRIMARY KEY (design_id, buyer));
        CREATE TABLE IF NOT EXISTS withdrawals (
            id {dialect.IdColumn}, userid TEXT NOT NULL, amount BIGINT NOT NULL, at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS follows (
            follower TEXT NOT NULL, followee TEXT NOT NULL, at TEXT NOT NULL, PRIMARY KEY (follower, followee));
        CREATE TABLE IF NOT EXISTS gifts (
            id {dialect.IdColumn}, fromid TEXT NOT NULL, toid TEXT NOT NULL, designid BIGINT NOT NULL, msg TEXT NOT NULL,
            giftid BIGINT NOT NULL, amount BIGINT NOT NULL, state BIGINT NOT NULL DEFAULT 0, seen BIGINT NOT NULL DEFAULT 0,
            posted TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS gifts_to ON gifts (toid, state);
        CREATE INDEX IF NOT EXISTS gifts_from ON gifts (fromid, seen);
        CREATE TABLE IF NOT EXISTS reports (gift_id BIGINT PRIMARY KEY, reporter TEXT NOT NULL, at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS papers (
            id {dialect.IdColumn}, userid TEXT NOT NULL, description TEXT NOT NULL, color BIGINT NOT NULL, bg BIGINT NOT NULL,
            info TEXT NOT NULL, size BIGINT NOT NULL, likes BIGINT NOT NULL DEFAULT 0, posted TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS papers_by_date ON papers (posted DESC, id DESC);
        CREATE INDEX IF NOT EXISTS papers_by_likes ON papers (likes DESC, id DESC);
        CREATE INDEX IF NOT EXISTS papers_by_user ON papers (userid, posted DESC);
        CREATE TABLE IF NOT EXISTS paper_likes (paper_id BIGINT NOT NULL, userid TEXT NOT NULL, PRIMARY KEY (paper_id, userid));
        CREATE TABLE IF NOT EXISTS chestnut_best (userid TEXT PRIMARY KEY, score BIGINT NOT NULL, lv BIGINT NOT NULL, at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS chestnut_best_by_score ON chestnut_best (score DESC, at);
        CREATE TABLE IF NOT EXISTS chestnut_day (
            day TEXT NOT NULL, userid TEXT NOT NULL, score BIGINT NOT NULL, lv BIGINT NOT NULL, at TEXT NOT NULL,
            PRIMARY KEY (day, userid));
        CREATE INDEX IF NOT EXISTS chestnut_day_by_score ON chestnut_day (day, score DESC, at);
        CREATE TABLE IF NOT EXISTS stickers (
            userid TEXT NOT NULL, sid TEXT NOT NULL, pos TEXT NOT NULL, room BIGINT NOT NULL, seq BIGINT NOT NULL,
            PRIMARY KEY (userid, sid));
        CREATE TABLE IF NOT EXISTS letters (
            id BIGINT PRIMARY KEY, title TEXT NOT NULL, message TEXT NOT NULL, gift TEXT NOT NULL, posted TEXT NOT NULL,
            expire TEXT NOT NULL);
        """;
}

-- Times are on the game clock. Secrets are kept only as SHA-256 hashes.

CREATE TABLE players (
  id            INTEGER PRIMARY KEY,
  password_hash BLOB NOT NULL,
  registered    TEXT NOT NULL,
  last_login    TEXT NOT NULL,
  logins        INTEGER NOT NULL DEFAULT 0,
  login_days    INTEGER NOT NULL DEFAULT 1,
  device        TEXT NOT NULL DEFAULT ''
) STRICT;

CREATE TABLE balances (
  player   INTEGER NOT NULL REFERENCES players,
  currency TEXT NOT NULL,
  amount   INTEGER NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
  PRIMARY KEY (player, currency)
) STRICT, WITHOUT ROWID;

CREATE TABLE progress (
  player   INTEGER NOT NULL REFERENCES players,
  story    INTEGER NOT NULL,
  finished INTEGER NOT NULL,
  unlocked INTEGER NOT NULL,
  PRIMARY KEY (player, story)
) STRICT, WITHOUT ROWID;

CREATE TABLE favorability (
  player INTEGER NOT NULL REFERENCES players,
  story  INTEGER NOT NULL,
  text   TEXT NOT NULL,
  PRIMARY KEY (player, story)
) STRICT, WITHOUT ROWID;

CREATE TABLE paid_answers (
  player  INTEGER NOT NULL REFERENCES players,
  story   INTEGER NOT NULL,
  chapter INTEGER NOT NULL,
  part    INTEGER NOT NULL,
  answer  INTEGER NOT NULL,
  settled INTEGER NOT NULL,  -- 0 until the payment that follows the note has come
  PRIMARY KEY (player, story, chapter, part, answer)
) STRICT, WITHOUT ROWID;

CREATE TABLE answer_records (
  player  INTEGER NOT NULL REFERENCES players,
  story   INTEGER NOT NULL,
  chapter INTEGER NOT NULL,
  text    TEXT NOT NULL,
  PRIMARY KEY (player, story, chapter)
) STRICT, WITHOUT ROWID;

CREATE TABLE free_key_claims (
  player  INTEGER NOT NULL REFERENCES players,
  story   INTEGER NOT NULL,
  chapter INTEGER NOT NULL,
  key_id  INTEGER NOT NULL,
  PRIMARY KEY (player, story, chapter, key_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE side_stories (
  player     INTEGER NOT NULL REFERENCES players,
  story      INTEGER NOT NULL,
  side_story INTEGER NOT NULL,
  fragments  TEXT NOT NULL,  -- one flag for each, such as 1:0:1
  unlocked   INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (player, story, side_story)
) STRICT, WITHOUT ROWID;

CREATE TABLE achievements (
  player INTEGER NOT NULL REFERENCES players,
  story  INTEGER NOT NULL,
  id     INTEGER NOT NULL,
  type   INTEGER NOT NULL,
  PRIMARY KEY (player, story, id)
) STRICT, WITHOUT ROWID;

CREATE TABLE packs (
  player INTEGER NOT NULL REFERENCES players,
  story  INTEGER NOT NULL,
  pack   INTEGER NOT NULL,
  PRIMARY KEY (player, story, pack)
) STRICT, WITHOUT ROWID;

-- Only the latest day of each player is kept.
CREATE TABLE daily_draws (
  player      INTEGER NOT NULL REFERENCES players,
  currency    TEXT NOT NULL,
  day         TEXT NOT NULL,
  used        INTEGER NOT NULL,
  unconfirmed INTEGER,  -- the reward id of a draw that is granted and not yet confirmed
  PRIMARY KEY (player, currency)
) STRICT, WITHOUT ROWID;

CREATE TABLE advert_clicks (
  player INTEGER NOT NULL REFERENCES players,
  advert INTEGER NOT NULL,
  clicks INTEGER NOT NULL,
  PRIMARY KEY (player, advert)
) STRICT, WITHOUT ROWID;

CREATE TABLE transfer_codes (
  player        INTEGER PRIMARY KEY REFERENCES players,
  code_hash     BLOB NOT NULL,  -- of the code; once it is used, of the code and the player who used it
  wrong_guesses INTEGER NOT NULL DEFAULT 0,
  last_guess    TEXT NOT NULL
) STRICT;

CREATE TABLE linked_logins (
  type    INTEGER NOT NULL,
  login   TEXT NOT NULL,
  player  INTEGER NOT NULL REFERENCES players,
  changed TEXT NOT NULL,
  PRIMARY KEY (type, login)
) STRICT, WITHOUT ROWID;

-- Who may fetch another account's record in order to switch to it, until that account's next login.
CREATE TABLE takeovers (
  account INTEGER NOT NULL REFERENCES players,
  taker   INTEGER NOT NULL REFERENCES players,
  PRIMARY KEY (account, taker)
) STRICT, WITHOUT ROWID;

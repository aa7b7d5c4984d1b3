-- Times are Unix seconds. Names, tags, mottos and messages are stored escaped, ready for a reply.

CREATE TABLE Crews (
    Id         INTEGER PRIMARY KEY AUTOINCREMENT,
    Name       TEXT    NOT NULL,
    Tag        TEXT    NOT NULL,
    Motto      TEXT    NOT NULL,
    Icon       INTEGER NOT NULL,
    IsPrivate  INTEGER NOT NULL,
    InviteCode TEXT    NOT NULL UNIQUE,
    CaptainId  INTEGER NOT NULL,
    FoundedAt  INTEGER NOT NULL,
    -- Sums over the members, kept by the trigger CrewTotals.
    Members    INTEGER NOT NULL DEFAULT 0,
    Weekly     INTEGER NOT NULL DEFAULT 0,
    Career     INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX CrewsByWeekly ON Crews (Weekly DESC, Id);
CREATE INDEX CrewsByCareer ON Crews (Career DESC, Id);

CREATE TABLE Players (
    Id          INTEGER PRIMARY KEY,
    -- SHA-256 of the device id, which is a credential and is never stored.
    DeviceHash  BLOB    NOT NULL UNIQUE,
    FriendCode  TEXT    NOT NULL UNIQUE,
    Name        TEXT    NOT NULL DEFAULT 'Employee',
    -- Secrets are derived from these two and the device id.
    Salt        BLOB    NOT NULL DEFAULT (randomblob(16)),
    Generation  INTEGER NOT NULL DEFAULT 0,
    CrewId      INTEGER REFERENCES Crews,
    -- Rises with each member who joins the crew.
    Seniority   INTEGER NOT NULL DEFAULT 0,
    Weekly      INTEGER NOT NULL DEFAULT 0,
    Career      INTEGER NOT NULL DEFAULT 0,
    -- Diamonds won and not yet delivered.
    Prize       INTEGER NOT NULL DEFAULT 0,
    UsageReport INTEGER
) STRICT;
CREATE INDEX PlayersByCrew ON Players (CrewId, Seniority) WHERE CrewId IS NOT NULL;

CREATE TRIGGER CrewTotals AFTER UPDATE OF CrewId, Weekly, Career ON Players
BEGIN
    UPDATE Crews SET (Members, Weekly, Career) =
        (SELECT count(*), coalesce(sum(Weekly), 0), coalesce(sum(Career), 0) FROM Players WHERE CrewId = Crews.Id)
    WHERE Id IN (old.CrewId, new.CrewId);
END;

CREATE TABLE Messages (
    Id     INTEGER PRIMARY KEY AUTOINCREMENT,
    CrewId INTEGER NOT NULL REFERENCES Crews ON DELETE CASCADE,
    Sender TEXT    NOT NULL,
    Text   TEXT    NOT NULL
) STRICT;
CREATE INDEX MessagesByCrew ON Messages (CrewId, Id);

CREATE TABLE Friends (
    PlayerId INTEGER NOT NULL REFERENCES Players,
    FriendId INTEGER NOT NULL REFERENCES Players,
    PRIMARY KEY (PlayerId, FriendId)
) STRICT, WITHOUT ROWID;

CREATE TABLE Flights (
    Id        INTEGER PRIMARY KEY,
    PlayerId  INTEGER NOT NULL REFERENCES Players,
    -- The players' match keys, drawn afresh for each flight, tell one flight from another.
    KeyList   TEXT    NOT NULL,
    FlownAt   INTEGER NOT NULL,
    Weekly    INTEGER NOT NULL,
    Career    INTEGER NOT NULL,
    Delivered INTEGER NOT NULL,
    Doubled   INTEGER NOT NULL DEFAULT 0,
    UNIQUE (PlayerId, KeyList)
) STRICT;
CREATE INDEX FlightsByPlayer ON Flights (PlayerId, FlownAt);

-- The leaderboards and the records tables. Period is the day or week that Value belongs to, and 0 for all time.
CREATE TABLE Standings (
    Board     TEXT    NOT NULL,
    PlayerId  INTEGER NOT NULL REFERENCES Players,
    Period    INTEGER NOT NULL,
    Value     INTEGER NOT NULL,
    ChangedAt INTEGER NOT NULL,
    PRIMARY KEY (Board, PlayerId)
) STRICT, WITHOUT ROWID;
CREATE INDEX StandingsByValue ON Standings (Board, Period, Value DESC, PlayerId);

CREATE TABLE Achievements (
    PlayerId   INTEGER NOT NULL REFERENCES Players,
    Id         TEXT    NOT NULL,
    UnlockedAt INTEGER NOT NULL,
    PRIMARY KEY (PlayerId, Id)
) STRICT, WITHOUT ROWID;

-- One row: the week that the weekly totals belong to.
CREATE TABLE Conquest (Week INTEGER NOT NULL) STRICT;
INSERT INTO Conquest VALUES (0);

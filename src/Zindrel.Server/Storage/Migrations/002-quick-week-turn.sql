-- The week turn sets every weekly distance to 0 at once, the crews' sums with them, so the sums need no upkeep row by row meanwhile.
ALTER TABLE Conquest ADD COLUMN Turning INTEGER NOT NULL DEFAULT 0;

DROP TRIGGER CrewTotals;
CREATE TRIGGER CrewTotals AFTER UPDATE OF CrewId, Weekly, Career ON Players
WHEN NOT (SELECT Turning FROM Conquest)
BEGIN
    UPDATE Crews SET (Members, Weekly, Career) =
        (SELECT count(*), coalesce(sum(Weekly), 0), coalesce(sum(Career), 0) FROM Players WHERE CrewId = Crews.Id)
    WHERE Id IN (old.CrewId, new.CrewId);
END;

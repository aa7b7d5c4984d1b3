-- A flight is the set of its players' keys, in whatever order a report lists them: each key list is kept sorted, each key once.
-- Where one flight was logged twice under two orders, the first row to be sorted takes the sorted list and the other keeps its own.
CREATE TEMP TABLE SortedKeys AS
WITH RECURSIVE Split (Id, Rest, Key) AS (
    SELECT Id, KeyList || ',', NULL FROM Flights
    UNION ALL
    SELECT Id, substr(Rest, instr(Rest, ',') + 1), substr(Rest, 1, instr(Rest, ',') - 1) FROM Split WHERE Rest <> ''
)
SELECT Id, group_concat(DISTINCT Key ORDER BY Key) AS KeyList FROM Split WHERE Key IS NOT NULL GROUP BY Id;

UPDATE OR IGNORE Flights SET KeyList = SortedKeys.KeyList
FROM SortedKeys WHERE SortedKeys.Id = Flights.Id AND SortedKeys.KeyList <> Flights.KeyList;
DROP TABLE SortedKeys;

-- A video's repeat counts toward the hour in which it is credited, so the time it was is kept. Repeats credited so far are put at
-- their flight's time.
ALTER TABLE Flights ADD COLUMN DoubledAt INTEGER;
UPDATE Flights SET DoubledAt = FlownAt WHERE Doubled;
ALTER TABLE Flights DROP COLUMN Doubled;
CREATE INDEX FlightsByDoubling ON Flights (PlayerId, DoubledAt) WHERE DoubledAt IS NOT NULL;

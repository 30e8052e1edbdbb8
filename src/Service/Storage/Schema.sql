-- AUTOINCREMENT keeps the id of a deleted row from ever being given out again.
-- Times are kept as the very text that is sent, because devices compare them to the tick.

CREATE TABLE Users (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  Email TEXT UNIQUE,
  PasswordHash TEXT,
  Platform TEXT NOT NULL,
  LegacyId TEXT NOT NULL,
  CreatedAt TEXT NOT NULL,
  UpdatedAt TEXT NOT NULL
);

CREATE TABLE Sessions (
  TokenHash TEXT PRIMARY KEY,
  UserId INTEGER NOT NULL REFERENCES Users ON DELETE CASCADE
);
CREATE INDEX SessionsByUser ON Sessions (UserId);

CREATE TABLE PasswordResets (
  UserId INTEGER PRIMARY KEY REFERENCES Users ON DELETE CASCADE,
  TokenHash TEXT NOT NULL UNIQUE,
  ExpiresAt TEXT NOT NULL
);

CREATE TABLE Profiles (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  UserId INTEGER NOT NULL REFERENCES Users ON DELETE CASCADE,
  Name TEXT NOT NULL,
  Avatar TEXT NOT NULL,
  CoursePreference INTEGER NOT NULL DEFAULT 0,
  LastCourseSelected INTEGER NOT NULL DEFAULT 0,
  GameRoomVisible INTEGER NOT NULL DEFAULT 1,
  LastCompletedActivity TEXT,
  LastPlayedActivity TEXT,
  LastSelectedLesson TEXT,
  RecentlyUnlockedLesson TEXT,
  Coconuts INTEGER NOT NULL DEFAULT 0 CHECK (Coconuts >= 0),
  CreatedAt TEXT NOT NULL,
  UpdatedAt TEXT NOT NULL,
  ResetAt TEXT
);
CREATE INDEX ProfilesByUser ON Profiles (UserId);

CREATE TABLE Activities (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  CreatedAt TEXT NOT NULL,
  UpdatedAt TEXT NOT NULL,
  UNIQUE (ProfileId, Identifier)
);

CREATE TABLE Rewards (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  Kind TEXT,
  "Set" TEXT,
  UNIQUE (ProfileId, Identifier)
);

CREATE TABLE RoomItems (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  Slot TEXT,
  UNIQUE (ProfileId, Identifier)
);

CREATE TABLE IncorrectWords (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  Word TEXT NOT NULL,
  GameType INTEGER NOT NULL,
  Unit INTEGER NOT NULL,
  World INTEGER NOT NULL,
  Count INTEGER NOT NULL,
  LoggedAt TEXT,
  CreatedAt TEXT NOT NULL,
  UpdatedAt TEXT NOT NULL,
  UNIQUE (ProfileId, Identifier, Word, GameType, Unit, World)
);

CREATE TABLE Purchases (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  Kind TEXT,
  Cost INTEGER NOT NULL,
  Quantity INTEGER NOT NULL CHECK (Quantity >= 0),
  CreatedAt TEXT NOT NULL,
  UpdatedAt TEXT NOT NULL
);
CREATE INDEX PurchasesByProfile ON Purchases (ProfileId);

CREATE TABLE HighScores (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Game TEXT NOT NULL,
  Plays INTEGER NOT NULL,
  Score INTEGER NOT NULL,
  UNIQUE (ProfileId, Game)
);

CREATE TABLE Scores (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  ProfileId INTEGER NOT NULL REFERENCES Profiles ON DELETE CASCADE,
  Identifier TEXT NOT NULL,
  Correct INTEGER NOT NULL,
  Incorrect INTEGER NOT NULL,
  Unanswered INTEGER NOT NULL,
  CreatedAt TEXT NOT NULL
);
CREATE INDEX ScoresByProfile ON Scores (ProfileId);

CREATE TABLE Settings (
  Id INTEGER PRIMARY KEY AUTOINCREMENT,
  Identifier TEXT NOT NULL UNIQUE,
  Name TEXT NOT NULL,
  Value INTEGER NOT NULL
);
INSERT INTO Settings (Identifier, Name, Value) VALUES ('vls-available', 'Spelling course available', 0);

PRAGMA user_version = 1;

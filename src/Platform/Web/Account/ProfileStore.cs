using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Account;

using Slots = Dictionary<int, Profile?>;

/// <summary>The three slots for children, each mirrored by a file. The log knows a child by id, never by name.</summary>
sealed class ProfileStore
{
    // Each file is replaced atomically, but a child who changes slot is in none of them for a moment. So all the slots
    // are first written to this one file, which stands for the others until they have caught up.
    const string MovePath = AccountDefines.Persist.PROFILES_FOLDER + "moving.json";

    const string AsideFolder = AccountDefines.Persist.PROFILES_FOLDER + "aside/";

    readonly List<Profile> toKeepAside = [];
    bool isMoving;

    public Profile?[] Profiles { get; } = new Profile?[AccountDefines.MAX_PROFILE_COUNT];
    public int ActiveProfileIndex { get; private set; }
    public Profile? ActiveProfile => Profiles[ActiveProfileIndex];

    /// <summary>The balance that the screens show and spend. It is read afresh whenever the slots change.</summary>
    public int RuntimeCoconuts { get; private set; }

    public void InitRuntimeCoconuts()
    {
        if (ActiveProfile is { } profile)
            RuntimeCoconuts = profile.Coconuts;
        else
            Log.Warning("Current active profile was not detected.");
    }

    public void IncrementRuntimeCoconuts(int by) => RuntimeCoconuts += by;

    /// <summary>Credits a child for good, and the working balance too when that child is the one playing.</summary>
    public void AddCoconuts(Profile profile, int amount)
    {
        profile.Coconuts += amount;
        if (profile.Id == ActiveProfile?.Id)
            IncrementRuntimeCoconuts(amount);
    }

    public async Task Load()
    {
        await FinishMove();
        for (var index = 0; index < Profiles.Length; index++)
        {
            var path = AccountDefines.Persist.GetProfilePath(index);
            if (await Persistence.LoadOrSetAsideAsync<Profile>(path) is not { } profile)
                continue;
            SetProfile(index, profile, save: false);
            Log.Info($"Loaded profile: {profile.Id}");
        }
    }

    public void Save()
    {
        foreach (var profile in Profiles)
            profile?.UpdatedAt = Clock.UtcNow;
        Saves.Write(WriteAll);
    }

    /// <summary>Has the next save keep a copy of a child who is leaving the slots, until the family signs out.</summary>
    public void KeepAside(Profile profile) => toKeepAside.Add(profile);

    public bool IsValidProfileIndex(int index)
    {
        if (index is >= 0 and < AccountDefines.MAX_PROFILE_COUNT)
            return true;
        Log.Warning("ProfileStore: Invalid profile index '{0}'.", index);
        return false;
    }

    public void ActivateProfile(int index)
    {
        if (!IsValidProfileIndex(index))
            return;
        if (Profiles[index] is null)
            throw new InvalidOperationException("The selected profile to activate is null.");
        ActiveProfileIndex = index;
        Save();
        InitRuntimeCoconuts();
    }

    public void SetProfile(int index, Profile profile, bool save)
    {
        if (!IsValidProfileIndex(index))
            return;
        if (Profiles[index] is not null)
        {
            Log.Warning("Profile already exists in this slot. To Overwrite an existing model, use OverrideProfile");
            return;
        }
        Profiles[index] = profile;
        if (save)
            Save();
        InitRuntimeCoconuts();
    }

    /// <summary>Fills the slots from the front with as many as fit. The files stay as they are until the next save.</summary>
    public void ReplaceAll(IReadOnlyList<Profile> profiles)
    {
        for (var index = 0; index < Profiles.Length; index++)
        {
            var profile = profiles.ElementAtOrDefault(index);
            isMoving |= Profiles[index] is { } leaving && leaving.Id != profile?.Id;
            Profiles[index] = profile;
        }
        if (ActiveProfile is not null)
            InitRuntimeCoconuts();
    }

    public void OverrideProfile(Profile profile)
    {
        var index = IndexOfId(profile.Id);
        if (index < 0)
            return;
        Profiles[index] = profile;
        Save();
    }

    public int IndexOfId(int id)
    {
        var index = Array.FindIndex(Profiles, profile => profile?.Id == id);
        if (index < 0)
            Log.Info($"No profile of id: {id} found!");
        return index;
    }

    /// <summary>Empties a slot and closes the gap. The active child stays active unless it is the one removed.</summary>
    public void RemoveProfile(int index)
    {
        if (!IsValidProfileIndex(index))
            return;
        if (GetProfilesCount() <= AccountDefines.MIN_PROFILE_COUNT)
        {
            throw new ArgumentException(
                $"You cannot delete the last profile. There should always be a minimum of {AccountDefines.MIN_PROFILE_COUNT}."
            );
        }

        var active = ActiveProfile;
        Profiles[index] = null;
        List<Profile> remaining = [.. Profiles.OfType<Profile>()];
        ReplaceAll(remaining);
        ActivateProfile(int.Max(0, remaining.FindIndex(profile => ReferenceEquals(profile, active))));
    }

    public int GetProfilesCount() => Profiles.Count(profile => profile is not null);

    /// <summary>The lowest empty slot, or -1 when all are taken.</summary>
    public int GetEmptySlotIndex() => Array.IndexOf(Profiles, null);

    public void Delete()
    {
        Log.Info("Deleting profiles");
        Array.Clear(Profiles);
        toKeepAside.Clear();
        Save();
        Saves.Write(DeleteAside);
    }

    void WriteAll()
    {
        foreach (var profile in toKeepAside)
        {
            var path = $"{AsideFolder}profile_{profile.Id}_{profile.CreatedAt.Ticks}.json";
            Persistence.CreateDirectories(AsideFolder);
            Persistence.Save(profile, path);
            Log.Warning($"Profile {profile.Id} is not in this account and is kept as {path}");
        }
        toKeepAside.Clear();

        var slots = Profiles.Index().ToDictionary();
        if (isMoving)
            Persistence.Save(slots, MovePath);
        WriteFiles(slots);
        isMoving = false;
    }

    static void DeleteAside()
    {
        if (new DirectoryInfo(Persistence.GetFilePath(AsideFolder)) is { Exists: true } folder)
            folder.Delete(recursive: true);
    }

    static async Task FinishMove()
    {
        if (await Persistence.LoadOrSetAsideAsync<Slots>(MovePath) is { } slots)
            WriteFiles(slots);
    }

    static void WriteFiles(Slots slots)
    {
        foreach (var (index, profile) in slots)
        {
            var path = AccountDefines.Persist.GetProfilePath(index);
            if (profile is null)
            {
                Persistence.Delete(path);
                continue;
            }
            Persistence.Save(profile, path);
            Log.Info($"Saved profile: {profile.Id}");
        }
        Persistence.Delete(MovePath);
    }
}

#!/usr/bin/env python3
"""Writes the four AI rosters under src/Game/resources/Settings/PlayerSettings.

Entries come in profiles (one behaviour list pair shared by several named opponents). A profile's Skill is not a
guess: it is read from roster_skills.json, which holds the order measured with the bench harness
(dotnet run -c Release --project bench -- opponents VARIANT HANDS SEED behaviours), strongest last.
Re-measure after changing a profile or a behaviour, update roster_skills.json, run this and commit the JSON.
"""
import json, os, random

HERE = os.path.dirname(__file__)
ROOT = os.path.normpath(os.path.join(HERE, "..", "..", "src", "Game", "resources"))
SKILLS = json.load(open(os.path.join(HERE, "roster_skills.json")))

FIRST = ["Ace","River","Lucky","Silent","Iron","Velvet","Rusty","Cold","Quick","Lazy","Golden","Shadow","Mad","Slow",
         "Copper","Steady","Wild","Grim","Happy","Cool","Sly","Bold","Tiny","Big","Sharp","Dusty","Frosty","Stormy","Sunny","Old"]
LAST = ["Jack","Rat","Fox","Owl","Shark","Mule","Hawk","Bear","Wolf","Cat","Crow","Moose","Tiger","Otter","Duke",
        "Baron","Joker","Knight","Dealer","Hustler","Grinder","Rookie","Captain","Doc","Ghost","Badger","Falcon","Viper","Bison","Lynx"]

def names(seed, n):
    rnd = random.Random(seed)
    pool = [f + l for f in FIRST for l in LAST]
    rnd.shuffle(pool)
    return pool[:n]

def entry(kind, name, pre, post, skill, avatar):
    e = {"Type": kind, "Name": name}
    if pre: e["PreflopTrade"] = pre
    if post: e["AfterFlopTrade"] = post
    e["Skill"] = skill
    e["Avatar"] = avatar
    return e

# profile id -> (type, preflop list, post-flop list, entries, skill before measurement)
HOLDEM = {
    "silly":   ("Silly", "", "", 4, 5),
    "brain":   ("SomeBrain", "", "", 4, 8),
    "fish":    ("Behaviour", "PreflopBehaviour.PokerStarsLoosePreflop,PreflopBehaviour.HutchinsonLoosePlayer",
                "PosflopBehaviour.SillyPostflopBehaviour", 10, 20),
    "maniac":  ("Behaviour", "PreflopBehaviour.PokerStarsLoosePreflop,BlufBehaviour,PreflopBehaviour.BigBlindDefencePreflop",
                "PosflopBehaviour.SillyPostflopBehaviour,BlufBehaviour,PosflopBehaviour.ContinueBet", 10, 30),
    "solid":   ("Behaviour", "PreflopBehaviour.HutchinsonBaseSystem,PreflopBehaviour.PokerStarsTightPreflop,PreflopBehaviour.BigBlindDefencePreflop,PreflopBehaviour.HeadsUpW1Preflop",
                "PosflopBehaviour.PokerStarsTightPostflop,PosflopBehaviour.ContinueBet,PosflopBehaviour.HeadsUpW1Posflop,WisePlayer0_1", 10, 50),
    "tag":     ("Behaviour", "PreflopBehaviour.PokerStartsTightAggresivePreflop,PreflopBehaviour.HutchinsonTightPlayer,PreflopBehaviour.BigBlindDefencePreflop,PreflopBehaviour.HeadsUpPreflop,WiseBlufBehaviour",
                "PosflopBehaviour.PsTightAgresivePostflop,PosflopBehaviour.ContinueBet,PosflopBehaviour.HeadsUpPosflop,WiseBlufBehaviour,WisePlayer0_2", 10, 70),
    "shark":   ("Behaviour", "PreflopBehaviour.PokerStartsTightAggresivePreflop,PreflopBehaviour.PokerStarsTightPreflop,PreflopBehaviour.BigBlindDefencePreflop,PreflopBehaviour.HeadsUpPreflop,WiseBlufBehaviour,WisePlayer0_3",
                "PosflopBehaviour.PsTightAgresivePostflop,PosflopBehaviour.PokerStarsTightPostflop,PosflopBehaviour.ContinueBet,PosflopBehaviour.HeadsUpPosflop,WiseBlufBehaviour,WisePlayer0_3", 8, 90),
}
OMAHA = {
    "silly":   ("Silly", "", "", 4, 5),
    "brain":   ("SomeBrain", "", "", 4, 8),
    "beginner":("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour,Omaha.OmahaBlufBehaviour",
                "Omaha.PostflopBehaviour.PostflopBeginerBehaviour", 8, 20),
    "maniac":  ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour,Omaha.OmahaBlufBehaviour,Omaha.OmahaBlufBehaviour",
                "Omaha.PostflopBehaviour.PSAggressivePostflopStrategy,Omaha.OmahaBlufBehaviour,Omaha.OmahaBlufBehaviour", 6, 15),
    "rock":    ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour",
                "Omaha.PostflopBehaviour.PSTightPostflopStrategy", 6, 40),
    "loose":   ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour,Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop",
                "Omaha.PostflopBehaviour.PSAggressivePostflopStrategy,Omaha.OmahaBlufBehaviour", 8, 35),
    "normal":  ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaStandardBehaviour,Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop",
                "Omaha.PostflopBehaviour.PSNormalPostflopStrategy,Omaha.OmahaWisePlayer0_1", 8, 55),
    "tight":   ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour,Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop,Omaha.OmahaWisePlayer0_2",
                "Omaha.PostflopBehaviour.PSTightPostflopStrategy,Omaha.PostflopBehaviour.PSNormalPostflopStrategy,Omaha.OmahaWisePlayer0_2", 8, 70),
    "shark":   ("Behaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour,Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop,Omaha.OmahaBlufBehaviour,Omaha.OmahaWisePlayer0_35",
                "Omaha.PostflopBehaviour.PSNormalPostflopStrategy,Omaha.PostflopBehaviour.PSTightPostflopStrategy,Omaha.OmahaWisePlayer0_35", 6, 90),
}
HILO = {
    "silly":   ("Silly", "", "", 4, 5),
    "brain":   ("SomeBrain", "", "", 4, 8),
    "maniac":  ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaLoosePreflop,HiLoOmaha.HiLoOmahaBlufBehaviour,HiLoOmaha.HiLoOmahaBlufBehaviour",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoAggressivePostflopStrategy,HiLoOmaha.HiLoOmahaBlufBehaviour,HiLoOmaha.HiLoOmahaBlufBehaviour", 6, 15),
    "rock":    ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaTightPrelop",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy", 6, 40),
    "loose":   ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaLoosePreflop,HiLoOmaha.HiLoOmahaBlufBehaviour",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoAggressivePostflopStrategy,HiLoOmaha.HiLoOmahaBlufBehaviour", 10, 25),
    "normal":  ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop,HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy,HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_1", 10, 50),
    "tight":   ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaTightPrelop,HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop,HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_2",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy,HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_2", 10, 70),
    "shark":   ("Behaviour", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop,HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop,HiLoOmaha.HiLoOmahaBlufBehaviour,HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_35",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy,HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy,HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_35", 8, 90),
}
LOWBALL = {
    "silly":   ("Silly", "", "", 4, 5),
    "brain":   ("SomeBrain", "", "", 4, 8),
    "bluffer": ("Behaviour", "Lowball.LowballTestBehaviour,Lowball.LowballBluffBehaviour,Lowball.LowballBluffBehaviour",
                "Lowball.LowballTestBehaviour,Lowball.LowballBluffBehaviour,Lowball.LowballBluffBehaviour", 6, 15),
    "tester":  ("Behaviour", "Lowball.LowballTestBehaviour,Lowball.LowballBluffBehaviour",
                "Lowball.LowballTestBehaviour", 10, 25),
    "standard":("Behaviour", "Lowball.LowballStandardBehaviour",
                "Lowball.LowballStandardBehaviour", 18, 50),
    "shark":   ("Behaviour", "Lowball.LowballStandardBehaviour,Lowball.LowballThreePlayersBehaviour,Lowball.LowballBluffBehaviour,Lowball.LowballWisePlayer0_35",
                "Lowball.LowballStandardBehaviour,Lowball.LowballThreePlayersBehaviour,Lowball.LowballWisePlayer0_2", 8, 90),
}

def write(path, profiles, seed, variant):
    count = sum(p[3] for p in profiles.values())
    nm = names(seed, count)
    out, i = [], 0
    for pid, (kind, pre, post, n, skill) in profiles.items():
        measured = SKILLS.get(variant, {}).get(pid, skill)
        for k in range(n):
            out.append(entry(kind, nm[i], pre, post, int(measured), i + 1))
            i += 1
    full = os.path.join(ROOT, path + ".json")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w") as f:
        json.dump({"AIPlayerDescription": out}, f, indent=1)
        f.write("\n")

write("Settings/PlayerSettings/AIPlayerDescriptionNew", HOLDEM, 1, "holdem")
write("Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha", OMAHA, 2, "omaha")
write("Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo", HILO, 3, "hilo")
write("Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball", LOWBALL, 4, "lowball")

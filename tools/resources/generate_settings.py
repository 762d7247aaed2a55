#!/usr/bin/env python3
"""Writes the game's settings resources under src/Game/resources/Settings and the tournament and ticket
captions of src/Game/resources/Locale/I18N.json.

The tournaments, tickets and seat geometry are described once here, so the catalogue, the ticket chain,
the settings files and the captions cannot drift apart. Run it from anywhere after changing the tables
below and commit the JSON it writes. The AI rosters under Settings/PlayerSettings are not written here.
"""
import json
import math
import os
import re

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "resources"))
SETTINGS = os.path.join(ROOT, "Settings")
LOCALE = os.path.join(ROOT, "Locale", "I18N.json")

# ---------------------------------------------------------------------------------------------- layouts
# World units: the table camera is orthographic with size 6 in a 1.6 window, so x in [-9.6, 9.6], y in [-6, 6].
# Seat 0 is the local player at the bottom; the others follow clockwise on screen.

TABLE_PATH = {6: "Settings/TableSettings/Table6Settings", 9: "Settings/TableSettings/Table9Settings",
              11: "Settings/TableSettings/Table11Settings"}
TABLE_PREFAB = {6: "Prefab/PokerTables/PokerTable6Max", 9: "Prefab/PokerTables/PokerTable9Max",
                11: "Prefab/PokerTables/PokerTable11Max"}

SEAT_PATH = {
    ("Holdem", 6): "Settings/PlayerSettings/Player6MaxInfoSettings",
    ("Holdem", 9): "Settings/PlayerSettings/Player9MaxInfoSettings",
    ("Holdem", 11): "Settings/PlayerSettings/Player11MaxInfoSettings",
    ("Omaha", 6): "Settings/PlayerSettings/Omaha/Player6MaxOmahaInfoSettings",
    ("Omaha", 9): "Settings/PlayerSettings/Omaha/Player9MaxOmahaInfoSettings",
    ("Omaha", 11): "Settings/PlayerSettings/Omaha/Player11MaxOmahaInfoSettings",
    ("Lowball", 6): "Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings",
    ("Lowball", 9): "Settings/PlayerSettings/Lowball/Player9MaxLowballInfoSettings",
}

PLATE_ELLIPSE = (7.7, 4.55)
DEALER_ELLIPSE = (5.3, 2.7)
DEALER_TURN = 18.0  # degrees ahead of the seat, so the button sits beside the bet, not on it
# Hole cards and bets sit closer to the middle where more cards need more room.
CARD_ELLIPSE = {"Holdem": (6.1, 3.15), "Omaha": (6.4, 3.2), "Lowball": (6.4, 3.2)}
BET_ELLIPSE = {"Holdem": (4.3, 2.2), "Omaha": (3.9, 2.1), "Lowball": (3.9, 2.1)}
# The five hole cards of the draw game spread from -1.125 to +1.425 around their anchor: shift it to centre them.
CARD_SHIFT = {"Holdem": 0.0, "Omaha": 0.0, "Lowball": -0.15}

# Sizes as the table draws them: a hole card, an opponent's plate with its avatar, and the spread of a hand's
# cards about their anchor (the table's own offsets, by cards a hand).
CARD_HALF = (0.45, 0.63)
PLATE_HALF = (1.57, 0.51)
HAND_SPREAD = {"Holdem": (-0.375, 0.375), "Omaha": (-1.125, 1.125), "Lowball": (-1.125, 1.425)}
# Where the hands on the card ellipse, once the table moves each off its own plate, would lie on each other (the
# side seats of the larger tables, more so with four or five cards), each hand that its plate would cover sits just
# above that plate instead, clear of every other plate.
PLATE_CLEARANCE = 0.03
# Kept from a neighbour's plate sideways, so a hand is not taken for that neighbour's.
SIDE_CLEARANCE = 0.35
# An edge this thin under a neighbour hides no card's corner index.
SLIVER = 0.15
TABLE_PLATE_GAP = 0.06

LOCAL_PLATE = (0.0, -5.15)
LOCAL_CARDS_Y = -3.9
LOCAL_BET = (0.0, -1.95)
LOCAL_HI_COMB = (0.0, -2.55)
LOCAL_LO_COMB = (0.0, -3.0)

BOARD_Y = 0.45
BOARD_STEP = 1.1
POT_ROW_Y = (-0.75, -1.35)
POT_STEP = 1.3
POTS_PER_ROW = 6
TOTAL_POT = (0.0, 1.6)
DEALER_POSITION = (0.0, 1.2)

PLATE_RIGHT, PLATE_LEFT, PLATE_LOCAL = 0, 1, 2
BET_RIGHT, BET_LEFT = 0, 1


def r(value):
    return round(value, 2) + 0.0  # + 0.0 turns -0.0 into 0.0


def point(x, y):
    return {"X": r(x), "Y": r(y)}


def seat_angle(seat, seats):
    return math.radians(-90.0 - seat * 360.0 / seats)


def on_ellipse(ellipse, angle):
    return ellipse[0] * math.cos(angle), ellipse[1] * math.sin(angle)


def table_layout(seats):
    banks = []
    for count in range(1, seats + 1):
        row = []
        for pot in range(count):
            line, index = divmod(pot, POTS_PER_ROW)
            in_line = min(POTS_PER_ROW, count - line * POTS_PER_ROW)
            row.append({"Id": pot, **point((index - (in_line - 1) / 2) * POT_STEP, POT_ROW_Y[min(line, 1)])})
        banks.append({"BankCount": count, "Position": row})
    return {
        "TablePrefabPath": TABLE_PREFAB[seats],
        "TableMaxPlayersCount": seats,
        "DealerPosition": point(*DEALER_POSITION),
        "TotalBankPosition": point(*TOTAL_POT),
        "TableCardPosition": [{"Id": i, **point((i - 2) * BOARD_STEP, BOARD_Y)} for i in range(5)],
        "BankPosition": banks,
    }


def hand_box(kind, card):
    low, high = HAND_SPREAD[kind]
    return (card[0] + low - CARD_HALF[0], card[1] - CARD_HALF[1], card[0] + high + CARD_HALF[0], card[1] + CARD_HALF[1])


def plate_box(plate):
    return (plate[0] - PLATE_HALF[0], plate[1] - PLATE_HALF[1], plate[0] + PLATE_HALF[0], plate[1] + PLATE_HALF[1])


def overlap(a, b, sliver=0.0):
    """True when two boxes share more than a sliver along both axes."""
    return min(a[2], b[2]) - max(a[0], b[0]) > sliver and min(a[3], b[3]) - max(a[1], b[1]) > sliver


def moved_off_plate(kind, card, plate):
    """Where the table itself puts a hand that its plate would cover: the shorter move that clears it."""
    box, theirs = hand_box(kind, card), plate_box(plate)
    if not overlap(box, theirs):
        return card
    dx = theirs[2] + TABLE_PLATE_GAP - box[0] if plate[0] < card[0] else theirs[0] - TABLE_PLATE_GAP - box[2]
    dy = theirs[3] + TABLE_PLATE_GAP - box[1] if plate[1] < card[1] else theirs[1] - TABLE_PLATE_GAP - box[3]
    return (card[0] + dx, card[1]) if abs(dx) < abs(dy) else (card[0], card[1] + dy)


def stacked(kind, seats):
    """True when the hands as the ellipse and the table place them would lie on each other or on a plate."""
    plates = [on_ellipse(PLATE_ELLIPSE, seat_angle(seat, seats)) for seat in range(1, seats)]
    hands = []
    for seat, plate in zip(range(1, seats), plates):
        cx, cy = on_ellipse(CARD_ELLIPSE[kind], seat_angle(seat, seats))
        hands.append(hand_box(kind, moved_off_plate(kind, (cx + CARD_SHIFT[kind], cy), plate)))
    boxes = [plate_box(p) for p in plates]
    return any(overlap(a, b, SLIVER) for i, a in enumerate(hands) for b in hands[i + 1:]) or \
        any(overlap(hand, box, SLIVER) for i, hand in enumerate(hands) for j, box in enumerate(boxes) if i != j)


def clear_of_plates(kind, seats, seat, card):
    """A hand that its own plate would cover goes just above that plate, then sideways off any other plate."""
    plate = on_ellipse(PLATE_ELLIPSE, seat_angle(seat, seats))
    if not overlap(hand_box(kind, card), plate_box(plate)):
        return card
    x, y = card[0], plate[1] + PLATE_HALF[1] + PLATE_CLEARANCE + CARD_HALF[1]
    outward = -1.0 if plate[0] < 0 else 1.0
    for other in range(1, seats):
        if other == seat:
            continue
        box, theirs = hand_box(kind, (x, y)), plate_box(on_ellipse(PLATE_ELLIPSE, seat_angle(other, seats)))
        if overlap(box, theirs):
            x += (theirs[0] - SIDE_CLEARANCE - box[2]) if outward < 0 else (theirs[2] + SIDE_CLEARANCE - box[0])
    return x, y


def seat_layout(kind, seats):
    plates, bets, dealers, cards, selectors, plate_dirs, bet_dirs = [], [], [], [], [], [], []
    for seat in range(seats):
        angle = seat_angle(seat, seats)
        if seat == 0:
            plate, bet, card = LOCAL_PLATE, LOCAL_BET, (CARD_SHIFT[kind], LOCAL_CARDS_Y)
            plate_dir, bet_dir = PLATE_LOCAL, BET_RIGHT
        else:
            plate = on_ellipse(PLATE_ELLIPSE, angle)
            bet = on_ellipse(BET_ELLIPSE[kind], angle)
            cx, cy = on_ellipse(CARD_ELLIPSE[kind], angle)
            card = (cx + CARD_SHIFT[kind], cy)
            if stacked(kind, seats):
                card = clear_of_plates(kind, seats, seat, card)
            right_half = plate[0] > 0.05
            plate_dir = PLATE_LEFT if right_half else PLATE_RIGHT
            bet_dir = BET_LEFT if right_half else BET_RIGHT
        dealer = on_ellipse(DEALER_ELLIPSE, angle + math.radians(DEALER_TURN))
        plates.append({"SeatId": seat, **point(*plate)})
        bets.append({"SeatId": seat, **point(*bet)})
        dealers.append({"SeatId": seat, **point(*dealer)})
        cards.append({"SeatId": seat, **point(*card)})
        selectors.append({"SeatId": seat, **point(*plate)})
        plate_dirs.append({"SeatId": seat, "Dir": plate_dir})
        bet_dirs.append({"SeatId": seat, "Dir": bet_dir})
    return {
        "PlayerPositions": plates,
        "PlayerBetPosition": bets,
        "DealerInfoPosition": dealers,
        "PlayerCardPosition": cards,
        "PlayerSelectorPosition": selectors,
        "RealPlayerCombPosition": point(*LOCAL_HI_COMB),
        "RealPlayerLoCombPosition": point(*LOCAL_LO_COMB),
        "PlayerPositionsDirections": plate_dirs,
        "PlayerBetDir": bet_dirs,
    }


# ------------------------------------------------------------------------------------------ blind levels
BLINDS_PATH = {
    "Standard": "Settings/Tournaments/BlindLevels/StandardBlinds",
    "StartAnte": "Settings/Tournaments/BlindLevels/StandardBlindsStartAnte",
    "SuperAnte": "Settings/Tournaments/BlindLevels/SuperAnte",
}

# Big blinds in play order; the last level is high enough that every stack is all-in within a few hands.
BIG_BLINDS = [20, 30, 50, 100, 150, 200, 300, 400, 600, 800, 1000, 1200, 1600, 2000, 3000, 4000, 6000, 8000,
              10000, 15000, 20000, 30000, 40000, 60000, 100000, 150000, 200000, 300000, 500000, 1000000]


def standard_ante(big, level):
    return 0 if level < 5 else big // 8


def blind_levels(ante):
    return {"BlindLevels": [{"Level": i + 1, "SmallBlind": big // 2, "BigBlind": big, "Ante": ante(big, i)}
                            for i, big in enumerate(BIG_BLINDS)]}


BLINDS = {
    "Standard": blind_levels(standard_ante),
    "StartAnte": blind_levels(lambda big, level: big // 10),
    # The crazy-ante game: half a big blind from every player every hand makes each pot worth fighting for.
    "SuperAnte": blind_levels(lambda big, level: big // 2),
}

# --------------------------------------------------------------------------------------------- variants
VARIANTS = {
    "Holdem": dict(game="NoLimitHoldem", cards=2, currency="Dollar", seats="Holdem",
                   bots="Settings/PlayerSettings/AIPlayerDescriptionNew"),
    "Omaha": dict(game="PotLimitOmaha", cards=4, currency="Euro", seats="Omaha",
                  bots="Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha"),
    "HiLo": dict(game="HiLoOmaha", cards=4, currency="Yen", seats="Omaha",
                 bots="Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo"),
    "Lowball": dict(game="LowBall", cards=5, currency="Pound", seats="Lowball",
                    bots="Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball"),
}

LEAGUES = {  # league: (variant, settings folder)
    "Novice": ("Holdem", "NoviceTournaments"),
    "Bronze": ("Holdem", "BronzeTournaments"),
    "Silver": ("Holdem", "SilverTournaments"),
    "Gold": ("Holdem", "GoldTournaments"),
    "Final": ("Holdem", "FinalTournaments"),
    "Omaha": ("Omaha", "OmahaTournaments"),
    "Lowball": ("Lowball", "LowBallTournaments"),
    "HiLoOmaha": ("HiLo", "HiLoOmahaTournaments"),
}

# ------------------------------------------------------------------------------------------ tournaments
# id, league, caption, freeroll, buy-in, seats, field (the local player included), chips, strength %,
# hands per level, blinds, map cell (column, row), prize rows, settings file name (None: TournamentId{id}Settings).
T = []


def tournament(id, league, caption, buyin, seats, field, chips, level, period, blinds, cell, prizes,
               freeroll=False, file=None):
    T.append(dict(id=id, league=league, caption=caption, buyin=buyin, seats=seats, field=field, chips=chips,
                  level=level, period=period, blinds=blinds, cell=cell, prizes=prizes, freeroll=freeroll,
                  file=file))


# Novice: the starting balance of 0.07 enters the freeroll and the starter; the final needs tickets 0 and 1.
tournament(1, "Novice", "Novice Freeroll", 0, 6, 6, 1500, 5, 8, "Standard", (0, 0),
           [("1", "0.05,t0,t2"), ("2", "0.03,t2"), ("3", "0.01")], freeroll=True)
tournament(2, "Novice", "Novice Starter", 0.02, 9, 9, 1500, 10, 8, "Standard", (2, -1),
           [("1", "0.10,t3"), ("2", "0.05"), ("3", "0.03")])
tournament(3, "Novice", "Novice Cup", 0.05, 9, 18, 2000, 15, 10, "Standard", (2, 0),
           [("1", "0.40,t1"), ("2", "0.22,t1"), ("3", "0.13,t1"), ("4-5", "0.07")])
tournament(4, "Novice", "Novice Turbo", 0.05, 6, 12, 1500, 15, 5, "Standard", (0, 1),
           [("1", "0.30"), ("2", "0.18"), ("3", "0.12")])
tournament(5, "Novice", "Novice Deep Stack", 0.10, 9, 27, 3000, 20, 12, "Standard", (1, -1),
           [("1", "1.00"), ("2", "0.60"), ("3", "0.40"), ("4-6", "0.15"), ("7-9", "0.08")])
tournament(0, "Novice", "Novice Final", 0.25, 9, 27, 2500, 25, 10, "Standard", (1, 0),
           [("1", "2.50,t105"), ("2", "1.50,t105"), ("3", "1.00,t105"), ("4-6", "0.50"), ("7-9", "0.30")])

tournament(101, "Bronze", "Bronze Opener", 0.25, 9, 18, 2000, 30, 10, "Standard", (0, 0),
           [("1", "1.60,t100,t102"), ("2", "1.00,t100"), ("3", "0.70,t100"), ("4-5", "0.30")])
tournament(102, "Bronze", "Bronze Classic", 0.50, 9, 27, 2500, 35, 10, "Standard", (2, 0),
           [("1", "4.00,t101"), ("2", "2.50,t101"), ("3", "1.70,t101"), ("4-6", "0.90"), ("7-9", "0.50")])
tournament(103, "Bronze", "Bronze Turbo", 0.50, 6, 12, 1500, 35, 5, "Standard", (0, 1),
           [("1", "2.60,t103"), ("2", "1.60"), ("3", "1.00")])
tournament(104, "Bronze", "Bronze Eleven", 1.00, 11, 22, 3000, 40, 10, "Standard", (1, 1),
           [("1", "8.00"), ("2", "5.00"), ("3", "3.50"), ("4-6", "1.50")])
tournament(100, "Bronze", "Bronze Final", 2.00, 9, 36, 3000, 45, 12, "Standard", (1, 0),
           [("1", "25,t208"), ("2", "15,t208"), ("3", "10,t208"), ("4-6", "5"), ("7-9", "3")])

tournament(201, "Silver", "Silver Opener", 2, 9, 18, 2500, 50, 10, "Standard", (0, 0),
           [("1", "14,t200,t203"), ("2", "9,t200"), ("3", "6,t200"), ("4-5", "2.50")])
tournament(202, "Silver", "Silver Classic", 3, 9, 27, 3000, 50, 12, "Standard", (2, 0),
           [("1", "30,t201"), ("2", "18,t201"), ("3", "12,t201"), ("4-6", "6"), ("7-9", "3")])
tournament(203, "Silver", "Silver Turbo", 5, 6, 18, 2000, 55, 5, "StartAnte", (0, 1),
           [("1", "35,t202,t204"), ("2", "22,t202"), ("3", "14,t202"), ("4-6", "6")])
tournament(204, "Silver", "Silver Deep Stack", 5, 9, 27, 5000, 60, 15, "Standard", (0, 2),
           [("1", "55"), ("2", "32"), ("3", "20"), ("4-6", "9"), ("7-9", "5")])
tournament(205, "Silver", "Silver Eleven", 5, 11, 22, 3000, 55, 10, "Standard", (2, 1),
           [("1", "45"), ("2", "28"), ("3", "18"), ("4-6", "8")])
tournament(200, "Silver", "Silver Final", 10, 9, 36, 4000, 65, 12, "Standard", (1, 0),
           [("1", "120,t313"), ("2", "75,t313"), ("3", "50,t313"), ("4-6", "25"), ("7-9", "15")])

tournament(301, "Gold", "Gold Opener", 10, 9, 18, 3000, 70, 10, "StartAnte", (0, 0),
           [("1", "70,t300,t303"), ("2", "45,t300"), ("3", "30,t300"), ("4-5", "12")])
tournament(302, "Gold", "Gold Six-Max", 15, 6, 18, 3000, 70, 8, "StartAnte", (2, 0),
           [("1", "110,t301"), ("2", "70,t301"), ("3", "45,t301"), ("4-6", "15")])
tournament(304, "Gold", "Gold Turbo", 25, 9, 18, 2000, 75, 5, "StartAnte", (0, 1),
           [("1", "190,t302,t304"), ("2", "120,t302"), ("3", "80,t302"), ("4-5", "30")])
tournament(306, "Gold", "Gold Deep Stack", 25, 9, 27, 5000, 80, 15, "StartAnte", (0, 2),
           [("1", "280"), ("2", "170"), ("3", "110"), ("4-6", "50"), ("7-9", "30")])
tournament(308, "Gold", "Gold Eleven", 25, 11, 33, 3000, 75, 10, "StartAnte", (2, 1),
           [("1", "340"), ("2", "210"), ("3", "140"), ("4-6", "60"), ("7-11", "20")])
tournament(300, "Gold", "Gold Final", 50, 9, 36, 5000, 85, 12, "StartAnte", (1, 0),
           [("1", "700,t1000"), ("2", "420,t1000"), ("3", "280,t1000"), ("4-5", "140"), ("6-9", "75")])

tournament(1010, "Final", "Champions Cup", 50, 9, 27, 5000, 85, 12, "StartAnte", (0, 0),
           [("1", "600"), ("2", "360"), ("3", "240"), ("4-6", "110"), ("7-9", "60")])
tournament(1020, "Final", "Masters", 100, 11, 33, 5000, 90, 12, "StartAnte", (2, 0),
           [("1", "1400"), ("2", "850"), ("3", "550"), ("4-6", "250"), ("7-11", "120")])
tournament(1030, "Final", "High Rollers", 150, 6, 24, 5000, 95, 10, "StartAnte", (1, 1),
           [("1", "1700"), ("2", "1000"), ("3", "650"), ("4-6", "230")])
tournament(1000, "Final", "Grand Final", 250, 9, 36, 10000, 100, 15, "StartAnte", (1, 0),
           [("1", "4000"), ("2", "2400"), ("3", "1600"), ("4-6", "700"), ("7-9", "400")])

tournament(501, "Omaha", "Omaha Freeroll", 0, 6, 6, 1500, 10, 8, "Standard", (0, 0),
           [("1", "0.05,t500"), ("2", "0.03,t500"), ("3", "0.01")], freeroll=True)
tournament(502, "Omaha", "Omaha Starter", 0.05, 9, 9, 1500, 15, 8, "Standard", (2, -1),
           [("1", "0.25,t501"), ("2", "0.12,t501"), ("3", "0.08")])
tournament(503, "Omaha", "Omaha Cup", 0.25, 9, 18, 2000, 30, 10, "Standard", (1, 0),
           [("1", "2.00,t502"), ("2", "1.20,t502"), ("3", "0.80,t502"), ("4-5", "0.25")])
tournament(504, "Omaha", "Omaha Eleven", 1.00, 11, 22, 3000, 45, 10, "Standard", (2, 0),
           [("1", "8.00,t503"), ("2", "5.00,t503"), ("3", "3.50,t503"), ("4-6", "1.50")])
tournament(500, "Omaha", "Omaha Championship", 5, 9, 27, 4000, 60, 12, "StartAnte", (3, 0),
           [("1", "55,t1001"), ("2", "32,t1001"), ("3", "20,t1001"), ("4-6", "9"), ("7-9", "5")])

tournament(601, "Lowball", "Lowball Freeroll", 0, 6, 6, 1500, 10, 8, "Standard", (0, 0),
           [("1", "0.06,t600"), ("2", "0.03,t600"), ("3", "0.01")], freeroll=True, file="LowBall6MaxTournament")
tournament(602, "Lowball", "Lowball Starter", 0.05, 9, 9, 1500, 15, 8, "Standard", (2, -1),
           [("1", "0.25,t601"), ("2", "0.12,t601"), ("3", "0.08")], file="LowBall9MaxTournament")
tournament(603, "Lowball", "Lowball Cup", 0.25, 9, 18, 2000, 30, 10, "Standard", (1, 0),
           [("1", "2.00,t602"), ("2", "1.20,t602"), ("3", "0.80,t602"), ("4-5", "0.25")])
tournament(604, "Lowball", "Lowball Six-Max", 1.00, 6, 18, 3000, 45, 10, "Standard", (2, 0),
           [("1", "8.00,t603"), ("2", "5.00,t603"), ("3", "3.50,t603"), ("4-6", "1.50")])
tournament(600, "Lowball", "Lowball Championship", 5, 9, 27, 4000, 60, 12, "StartAnte", (3, 0),
           [("1", "55,t1002"), ("2", "32,t1002"), ("3", "20,t1002"), ("4-6", "9"), ("7-9", "5")])

tournament(701, "HiLoOmaha", "Hi-Lo Freeroll", 0, 9, 9, 1500, 10, 8, "Standard", (0, 0),
           [("1", "0.06,t700"), ("2", "0.03,t700"), ("3", "0.01")], freeroll=True, file="HoLoTestTournament")
tournament(702, "HiLoOmaha", "Hi-Lo Starter", 0.05, 6, 12, 1500, 15, 8, "Standard", (2, -1),
           [("1", "0.25,t701"), ("2", "0.12,t701"), ("3", "0.08")])
tournament(703, "HiLoOmaha", "Hi-Lo Cup", 0.25, 9, 18, 2000, 30, 10, "Standard", (1, 0),
           [("1", "2.00,t702"), ("2", "1.20,t702"), ("3", "0.80,t702"), ("4-5", "0.25")])
tournament(704, "HiLoOmaha", "Hi-Lo Eleven", 1.00, 11, 22, 3000, 45, 10, "Standard", (2, 0),
           [("1", "8.00,t703"), ("2", "5.00,t703"), ("3", "3.50,t703"), ("4-6", "1.50")])
tournament(700, "HiLoOmaha", "Hi-Lo Championship", 5, 9, 27, 4000, 60, 12, "StartAnte", (3, 0),
           [("1", "55,t1003"), ("2", "32,t1003"), ("3", "20,t1003"), ("4-6", "9"), ("7-9", "5")])

# ---------------------------------------------------------------------------------------------- tickets
# id, caption, awarded by, tournaments it opens. Every ticket has one source, so a locked tournament names
# exactly the tournaments still to be won.
FINAL_LEAGUE = "1000,1010,1020,1030"
TICKETS = [
    (0, "Novice Final ticket", 1, "0"),
    (1, "Novice Final ticket", 3, "0"),
    (2, "Novice Turbo ticket", 1, "4"),
    (3, "Novice Deep Stack ticket", 2, "5"),
    (105, "Bronze league pass", 0, "101,102"),
    (100, "Bronze Final ticket", 101, "100"),
    (101, "Bronze Final ticket", 102, "100"),
    (102, "Bronze Turbo ticket", 101, "103"),
    (103, "Bronze Eleven ticket", 103, "104"),
    (208, "Silver league pass", 100, "201,202,205"),
    (200, "Silver Final ticket", 201, "200"),
    (201, "Silver Final ticket", 202, "200"),
    (202, "Silver Final ticket", 203, "200"),
    (203, "Silver Turbo ticket", 201, "203"),
    (204, "Silver Deep Stack ticket", 203, "204"),
    (313, "Gold league pass", 200, "301,302,308"),
    (300, "Gold Final ticket", 301, "300"),
    (301, "Gold Final ticket", 302, "300"),
    (302, "Gold Final ticket", 304, "300"),
    (303, "Gold Turbo ticket", 301, "304"),
    (304, "Gold Deep Stack ticket", 304, "306"),
    (1000, "Grand Final pass: Hold'em", 300, FINAL_LEAGUE),
    (1001, "Grand Final pass: Omaha", 500, FINAL_LEAGUE),
    (1002, "Grand Final pass: Lowball", 600, FINAL_LEAGUE),
    (1003, "Grand Final pass: Hi-Lo", 700, FINAL_LEAGUE),
    (500, "Omaha Cup ticket", 501, "503"),
    (501, "Omaha Eleven ticket", 502, "504"),
    (502, "Omaha Eleven ticket", 503, "504"),
    (503, "Omaha Championship ticket", 504, "500"),
    (600, "Lowball Cup ticket", 601, "603"),
    (601, "Lowball Six-Max ticket", 602, "604"),
    (602, "Lowball Six-Max ticket", 603, "604"),
    (603, "Lowball Championship ticket", 604, "600"),
    (700, "Hi-Lo Cup ticket", 701, "703"),
    (701, "Hi-Lo Eleven ticket", 702, "704"),
    (702, "Hi-Lo Eleven ticket", 703, "704"),
    (703, "Hi-Lo Championship ticket", 704, "700"),
]

# ------------------------------------------------------------------------------------------------- map
CELL_W, CELL_H = 3.5, 3.0
UI_SCALE = 100.0  # pixels of the chooser's interface per map unit
MARKER = {"Standard": "Prefab/ChooseTournament/TournamentMarker",
          "Final": "Prefab/ChooseTournament/FinalMarker",
          "Freeroll": "Prefab/ChooseTournament/FreerollMarker"}
MARKER_UI = {k: v.replace("ChooseTournament/", "ChooseTournament/UI/").replace("Marker", "Button")
             for k, v in MARKER.items()}
LINE = {(1, 0): "Horizontal", (0, 1): "Vertical", (1, 1): "Rising", (1, -1): "Falling"}
FINAL_IDS = {0, 100, 200, 300, 1000, 500, 600, 700}


def cell_position(cell):
    return (cell[0] - 1) * CELL_W, cell[1] * CELL_H - 0.5


def settings_path(t):
    folder = LEAGUES[t["league"]][1]
    name = t["file"] or "TournamentId%dSettings" % t["id"]
    return "Settings/Tournaments/%s/%s" % (folder, name)


def settings_document(t):
    variant = VARIANTS[LEAGUES[t["league"]][0]]
    return {
        "BuyIn": t["buyin"],
        "StartPlayersCount": t["field"] - 1,
        "StartChipsCount": t["chips"],
        "TournamentLevel": t["level"],
        "BlindIncreasePeriod": t["period"],
        "TableSettingsPath": TABLE_PATH[t["seats"]],
        "PlayerInfoSettingsPath": SEAT_PATH[(variant["seats"], t["seats"])],
        "BlindsStructurePath": BLINDS_PATH[t["blinds"]],
        "GameType": variant["game"],
        "PlayerCardsCount": variant["cards"],
        "CurrencyType": variant["currency"],
        "BotsLoadPath": variant["bots"],
        "PrizeStructure": [{"Place": place, "Prize": prize} for place, prize in t["prizes"]],
    }


def catalogue():
    by_id = {t["id"]: t for t in T}
    tournaments = []
    for t in T:
        x, y = cell_position(t["cell"])
        kind = "Freeroll" if t["freeroll"] else "Final" if t["id"] in FINAL_IDS else "Standard"
        entry = {"Id": t["id"], "Caption": t["caption"], "X": r(x), "Y": r(y), "XUI": r(x * UI_SCALE),
                 "YUI": r(y * UI_SCALE), "PrefabPath": MARKER[kind], "PrefabPathUI": MARKER_UI[kind],
                 "DescriptionPath": settings_path(t), "LeagueType": t["league"]}
        if t["freeroll"]:
            entry["TournamentType"] = "Freeroll"
        tournaments.append(entry)

    # One line per pair of neighbouring markers that a ticket joins, standing for every ticket between them.
    joined = {}
    for ticket, _, source, opens in TICKETS:
        for target in map(int, opens.split(",")):
            a, b = by_id[source], by_id[target]
            if a["league"] != b["league"]:
                continue
            (ca, cb) = sorted([a["cell"], b["cell"]])
            step = (cb[0] - ca[0], cb[1] - ca[1])
            if step not in LINE:
                raise SystemExit("tickets join markers %d and %d that are not neighbours" % (source, target))
            joined.setdefault((a["league"], ca, cb), []).append(ticket)
    lines = []
    for (league, ca, cb), tickets in joined.items():
        step = (cb[0] - ca[0], cb[1] - ca[1])
        (xa, ya), (xb, yb) = cell_position(ca), cell_position(cb)
        x, y = (xa + xb) / 2, (ya + yb) / 2
        lines.append({"Tickets": ",".join(str(t) for t in sorted(set(tickets))),
                      "PrefabPath": "Prefab/ChooseTournament/Lines/" + LINE[step],
                      "PrefabPathUI": "Prefab/ChooseTournament/UI/Lines/" + LINE[step],
                      "LeagueType": league, "X": r(x), "Y": r(y), "XUI": r(x * UI_SCALE), "YUI": r(y * UI_SCALE)})
    return {"Tournament": tournaments, "Lines": lines}


def ticket_document():
    return {"Ticket": [{"Id": id, "TicketCaption": caption, "FromTournament": source, "UnlockTournament": opens}
                       for id, caption, source, opens in TICKETS]}


ANIMATION = {"ChipsToBankTime": 0.35, "CardFoldTime": 0.25, "CardBetweenTime": 0.08, "CardDistributionTime": 0.3,
             "BankToPlayerAnimTime": 0.6, "BankToPlayerWaitBetween": 0.4}


# --------------------------------------------------------------------------------------------- writing
def dump(value, indent=0):
    """Objects one key a line; an array of flat objects one object a line, so the files stay readable."""
    pad = "  " * indent
    if isinstance(value, dict):
        if all(not isinstance(v, (dict, list)) for v in value.values()) and indent > 0:
            return json.dumps(value, ensure_ascii=False)
        items = ["%s  %s: %s" % (pad, json.dumps(k), dump(v, indent + 1)) for k, v in value.items()]
        return "{\n" + ",\n".join(items) + "\n" + pad + "}"
    if isinstance(value, list):
        if not value:
            return "[]"
        items = ["%s  %s" % (pad, dump(v, indent + 1)) for v in value]
        return "[\n" + ",\n".join(items) + "\n" + pad + "]"
    return json.dumps(value, ensure_ascii=False)


def write(resource_path, document):
    path = os.path.join(ROOT, *resource_path.split("/")) + ".json"
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(dump(document) + "\n")


def write_locale():
    with open(LOCALE, encoding="utf-8") as f:
        lines = f.read().split("\n")
    ours = re.compile(r'"id":\s*"(tournament|ticket)\.desc\.id\d+"')
    kept = [line for line in lines if not ours.search(line)]
    close = max(i for i, line in enumerate(kept) if line.strip() == "]")
    entries = [{"id": "tournament.desc.id%d" % t["id"], "en": t["caption"]} for t in T]
    entries += [{"id": "ticket.desc.id%d" % id, "en": caption} for id, caption, _, _ in TICKETS]
    body = [line.rstrip().rstrip(",") for line in kept[1 + kept.index('  "I18N": ['):close] if line.strip()]
    head = kept[:kept.index('  "I18N": [') + 1]
    rows = body + ["    " + json.dumps(e, ensure_ascii=False) for e in entries]
    text = "\n".join(head + [row + "," for row in rows[:-1]] + [rows[-1]] + kept[close:])
    with open(LOCALE, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def main():
    for seats, path in TABLE_PATH.items():
        write(path, table_layout(seats))
    for (kind, seats), path in SEAT_PATH.items():
        write(path, seat_layout(kind, seats))
    for name, path in BLINDS_PATH.items():
        write(path, BLINDS[name])
    for t in T:
        write(settings_path(t), settings_document(t))
    write("Settings/TournamentsDescription", catalogue())
    write("Settings/TicketDescription", ticket_document())
    write("Settings/AnimationDescription", ANIMATION)
    write_locale()


if __name__ == "__main__":
    main()

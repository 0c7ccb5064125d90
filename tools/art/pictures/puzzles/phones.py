"""Lin's phone in her hand, and Mrs Chan's on her kitchen table."""

from random import Random

from art.kit import AMBER, COLD, INK, PAPER, RED, TEAL, Canvas, darker, glow, lighter, scatter, vignette, wash

from .parts import SHADE, disc, figures, plate, sheet

SKIN = "#d2ab8e"


def pictures():
    yield "Phone/Hand", phone_in_hand()
    yield "Phone/CallScreen", call_screen()
    yield "Phone/Contact", contact(Canvas(152, 152))
    yield "Phone/Answer", call_button("#2fae6a", 0)
    yield "Phone/Decline", call_button(RED, 135)
    yield "PhoneLock/Table", kitchen_table()
    yield "PhoneLock/VoiceNotes", voice_notes()


def handset(c):
    """Its screen is 480 by 880, from (720, 90)."""
    plate(c, 700, 66, 520, 928, "#222b30", 60, 6)
    c.rect(720, 90, 480, 880, "#0b171d", 42)


def status_bar(c, x, y, color=PAPER):
    c.rect(x + 190, y + 14, 100, 26, SHADE, 13)
    c.lines([[(x + 44 + bar * 10, y + 38), (x + 44 + bar * 10, y + 32 - bar * 4)] for bar in range(4)], color, 5, opacity=0.7)
    c.rect(x + 394, y + 20, 40, 20, "none", 5, stroke=color, stroke_width=2, opacity=0.7)
    c.rect(x + 398, y + 24, 11, 12, AMBER, 2)


def phone_in_hand():
    c = Canvas()
    wash(c, INK, 0.6)
    vignette(c, strength=0.8)
    glow(c, (960, 520), 720, 620, COLD, 0.2)
    skin = c.linear(SKIN, (0.45, "#96746a"), "#40383a", start=(1190, 600), end=(1440, 720), absolute=True)
    # The palm behind the phone: its heel shows below the fingers, so that they belong to the hand on the right.
    heel = c.linear("#7d5c54", SKIN, start=(640, 900), end=(980, 1080), absolute=True)
    c.path("M760 820Q652 850 650 930Q652 1010 740 1060Q800 1090 900 1090L1210 1090L1200 700Z", heel, stroke="#5c4038",
           stroke_width=3)
    c.path("M900 960Q1080 1060 1200 1090L1480 1000Q1400 900 1380 780Q1360 660 1290 590L1200 560Z", skin)
    c.path("M900 960Q1080 1060 1200 1090L1290 1020Q1236 930 1250 800L1200 700Z", SHADE, opacity=0.35)
    c.path("M1150 1090Q1300 960 1470 930L1600 1090Z", c.linear("#b3872f", "#4a3616", end=(1, 1)))
    c.stroke("M1196 1090Q1330 996 1498 966", "#2b1e0c", 5)
    # Four fingers curled round the far edge, side by side.
    for index, y in enumerate((466, 570, 674, 778)):
        c.rect(640 + abs(index - 1) * 9, y, 150, 104, c.linear("#7d5c54", SKIN, end=(0.5, 0)), 50,
               stroke="#5c4038", stroke_width=3)
    handset(c)
    c.path("M1330 800Q1230 740 1216 620Q1200 520 1206 470Q1222 420 1262 440Q1296 470 1304 560Q1330 640 1372 740Z", skin)
    c.stroke("M1222 490Q1226 454 1250 456Q1270 470 1272 510Q1246 522 1222 490", "#ecd2bf", 3, opacity=0.6)
    c.stroke("M1236 590Q1262 572 1292 578M1244 606Q1266 592 1290 596", "#5c4038", 2.5, opacity=0.6)
    c.stroke("M1208 480Q1204 540 1218 630", COLD, 4, opacity=0.6)
    status_bar(c, 720, 90)
    return c


def contact(c):
    c.circle(76, 76, 76, "#3d6664")
    c.circle(76, 56, 27, TEAL)
    c.path("M24 131Q32 90 76 90Q120 90 128 131Q76 172 24 131Z", TEAL)
    return c


def call_screen():
    c = Canvas(480, 880)
    c.rect(0, 0, 480, 880, c.linear("#1f4a4c", (0.55, TEAL), INK), 42)
    for radius, opacity in (96, 0.3), (126, 0.16), (160, 0.07):
        c.circle(240, 250, radius, "none", stroke=COLD, stroke_width=3, opacity=opacity)
    with c.group(at=(164, 174)):
        contact(c)
    # Water has got in behind the glass.
    for x, y, dice in scatter(3, 16, 30, 70, 420, 560):
        size = dice.uniform(3, 7)
        c.line([(x, y - dice.uniform(10, 70)), (x, y)], COLD, size * 0.7, opacity=0.07)
        c.ellipse(x, y, size * 0.8, size, COLD, opacity=0.2)
    status_bar(c, 0, 0)
    return c


def call_button(color, turn):
    c = Canvas(140, 140)
    c.circle(70, 70, 68, c.linear(lighter(color, 0.15), darker(color, 0.15)))
    with c.group(at=(70, 70), turn=turn):
        c.path("M-28-24L-18-33Q-14-35-11-30L-4-17Q-3-13-7-10L-12-6Q-6 7 6 13L11 7Q14 4 18 5L31 13Q35 16 32 20L24 29"
               "Q16 36-10 14Q-36-12-28-24Z", PAPER)
    return c


def kitchen_table():
    c = Canvas(background="#8f9464")
    with c.group(at=(960, 540), turn=-9):
        for step in range(-8, 8):
            c.rect(step * 150, -900, 75, 1800, "#3f5a34", opacity=0.4)
            c.rect(-1200, step * 150, 2400, 75, "#3f5a34", opacity=0.4)
    for x, y, dice in scatter(6, 14, 0, 0, 1920, 1080):
        glow(c, (x, y), dice.uniform(50, 150), color="#3a2a0c", strength=0.3)
    disc(c, 330, 330, 170, "#cfd2bd", 18)
    c.circle(330, 330, 146, "none", stroke="#3a5f8a", stroke_width=7, stroke_dasharray="18 9")
    c.circle(330, 330, 124, c.radial("#d9d8bf", (0.7, "#a9a98c"), "#6c6c52"))
    c.circle(334, 336, 56, "#6b5426", opacity=0.5)
    for y, end in (600, 760), (630, 806):
        c.line([(126, y + 12), (566, end + 12)], SHADE, 14, opacity=0.35)
        c.line([(120, y), (560, end)], "#7a2a1c", 12)
    for at, color, width in ((8, 12), SHADE, 16), ((0, 0), "#d9dccb", 13):
        with c.group(at=at, opacity=0.4 if color == SHADE else None):
            c.stroke("M960 1000Q960 1070 1120 1050T1500 860T1940 700", color, width)
    plate(c, 684, 52, 552, 952, "#9a2f26", 70, 10)
    handset(c)
    c.rect(720, 90, 480, 880, c.linear("#3a4a2c", (0.5, "#1b2c24"), INK), 42)
    status_bar(c, 720, 90)
    c.rect(930, 1008, 60, 40, "#d9dccb", 8)
    with c.group(at=(1280, 230), turn=3):
        sheet(c, 0, 0, 360, 370, "#efe0a0")
        c.rect(120, -14, 120, 34, PAPER, opacity=0.45)
        c.rect(126, 96, 108, 54, "#d9786a", 8)
        c.stroke("M128 112q13 14 26 0t26 0t26 0t26 0", PAPER, 6)
        c.line([(110, 152), (250, 152)], "#5c4416", 5)
        for x in range(144, 220, 18):
            c.line([(x, 94), (x, 70)], "#3a5f8a", 5)
            c.ellipse(x, 58, 4, 7, "#e2752f")
    vignette(c, (1040, 480), 0.95, 0.6)
    return c


def voice_notes():
    c = Canvas(480, 880)
    c.rect(0, 0, 480, 880, c.linear("#20382e", "#0f1c1a"), 42)
    status_bar(c, 0, 0)
    # The last note is the long one that the story plays out.
    for note, length in enumerate(("0:41", "1:07", "0:58", "2:14", "4:52")):
        y, dice = 190 + note * 128, Random(note)
        c.rect(44, y, 408, 104, "#35694e", 26)
        c.polygon([(74, y + 32), (74, y + 72), (106, y + 52)], PAPER)
        c.lines([[(x, y + 52 - reach), (x, y + 52 + reach)] for x in range(130, 340, 11) for reach in [dice.uniform(3, 26)]],
                COLD, 5)
        figures(c, length, 396, y + 52, 22, PAPER, 2.5)
        c.circle(24, y + 52, 8, RED)
    return c

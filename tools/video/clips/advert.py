"""The rewarded video: Ming advertises his tea. Lin tries it, the pot plant gets the rest, and the rating follows."""

import math

from art.kit import AMBER, INK, PAPER, RED, WARM, Canvas, bust, mix, vignette
from sound.foley import pouring, wood
from sound.instruments import electric_piano, music_box, play, pluck
from sound.synth import band, buzz, curve, faded, layer, room
from video.kit import Clip, between

TEA = "#5a3410"
SIP, VERDICT, TIPPED, WINK = 1.7, 2.3, 3.0, 4.2


def clips():
    yield "Advert/Clip", Clip(5, frame, jingle)


def frame(now):
    c = Canvas()
    sour = between(now, VERDICT, VERDICT + 0.3)
    c.rect(0, 0, 1920, 1080, c.radial(mix(WARM, "#9ab87a", sour), mix("#c8562c", "#1d4040", sour), at=(960, 560), radius=1150))
    for ray in range(12):
        with c.group(at=(960, 560), turn=ray * 30 + min(now, VERDICT) * 9):
            c.polygon([(0, 0), (1300, -170), (1300, 170)], PAPER, opacity=0.13)
    with c.group(at=(1230, 130), scale=1.05):
        bust(c, "ming", "smile" if now < VERDICT else "surprise" if now < WINK else "cool")
    with c.group(at=(40, 130), scale=1.05):
        bust(c, "lin", "normal" if now < SIP else "smile" if now < VERDICT else "shock" if now < TIPPED else "speechless")
    c.rect(0, 900, 1920, 180, c.linear("#6b4a30", (0.2, "#4a3020"), (0.21, "#2b1c12"), (1, "#1a110c")))
    plant(c, between(now, TIPPED + 0.4, WINK))
    flask(c, now)
    cup(c, now)
    for index in range(5):
        star(c, index, now)
    vignette(c, strength=0.55, reach=0.72)
    return c


def flask(c, now):
    lift = between(now, 0, 0.4) - between(now, 1.2, 1.6)
    if lift > 0.95:
        c.stroke("M1004 614Q968 650 962 850", TEA, 16)
    with c.group(at=(1170, 740 - 170 * lift), turn=-104 * lift):
        c.rect(-34, -178, 68, 60, "#c3cfc6", radius=8)
        c.rect(-70, -136, 140, 310, c.linear("#7c1a17", (0.65, RED), (1, "#a8322a"), end=(1, 0)), radius=30)
        c.lines([[(-66, y), (66, y)] for y in (-80, 130)], "#c3cfc6", 10)
        for petal in range(5):
            c.circle(22 * math.cos(petal * math.tau / 5), 24 + 22 * math.sin(petal * math.tau / 5), 16, PAPER)
        c.circle(0, 24, 11, AMBER)


def cup(c, now):
    to_lips, to_plant = between(now, 1.3, SIP + 0.1), between(now, TIPPED - 0.3, TIPPED + 0.1)
    x, y = 960 - 575 * to_lips + 265 * to_plant, 868 - 318 * to_lips + 20 * to_plant
    if TIPPED + 0.2 < now < WINK - 0.4:
        c.stroke("M712 612Q752 660 760 810", TEA, 13)
    if to_lips > 0.75:
        c.line([(250 + 290 * to_plant, 860), (x - 66, y + 62)], "#8a6420", 84)
        c.ellipse(x - 42, y + 22, 40, 44, "#d2ab8e")
    with c.group(at=(x, y), turn=80 * between(now, TIPPED, TIPPED + 0.25)):
        c.path("M-62-48Q-60 46 0 48Q60 46 62-48Z", c.linear("#a9b4a2", PAPER, end=(1, 0)))
        c.stroke("M-54-14Q0 2 54-14", "#35597a", 7)
        c.ellipse(0, -48, 62, 13, TEA if 0.7 < now < WINK - 0.4 else "#8f9a8a", stroke=PAPER, stroke_width=4)


def plant(c, wilt):
    for lean in -52, -26, 4, 28, 54:
        with c.group(at=(770, 812), turn=lean + math.copysign(wilt * (96 - abs(lean) * 0.6), lean), scale=1 - 0.25 * wilt):
            c.path("M0 0Q-46-110 0-190Q46-110 0 0Z", mix("#3f9a58", "#6b4a20", wilt), stroke=INK, stroke_opacity=0.4,
                   stroke_width=3)
    c.polygon([(706, 808), (834, 808), (816, 916), (724, 916)], c.linear("#23405a", "#5b8ab0", end=(1, 0)))


def star(c, index, now):
    """Five come up with the jingle; all but the first drop off with the verdict."""
    fall = max(0, now - VERDICT - (4 - index) * 0.28) if index else 0
    size = between(now, 0.2 + index * 0.15, 0.45 + index * 0.15) + (0 if index else between(now, WINK, WINK + 0.3, 0, 0.7))
    if size:
        with c.group(at=(700 + index * 130 + (0 if index else between(now, WINK - 0.4, WINK, 0, 260)), 170 + 2600 * fall ** 2),
                     turn=fall * 300, scale=size):
            c.polygon([(reach * math.sin(corner * math.pi / 5), -reach * math.cos(corner * math.pi / 5))
                       for corner, reach in enumerate((58, 26) * 5)], "#ffd84a", stroke="#6b4e10", stroke_width=6,
                      stroke_linejoin="round")


def jingle():
    groan = faded(band(buzz(1.1, curve(1.1, 196, 185, 175, 165, 110)), 100, 1200), 0.05, 0.3)
    return room(layer((0, play(pluck, "C3 E4+G4 G2 E4+G4 F2 F4+A4 G2 G4+B4", 0.27), 0.6),
                      (0.2, play(music_box, "C5 D5 E5 G5 C6", 0.15), 0.7), (0.1, pouring(), 0.5),
                      (VERDICT, play(electric_piano, "C3+F#3+C#4", 0.3), 0.4),
                      *((VERDICT + 0.55 + index * 0.28, wood(420 - index * 60), 0.6) for index in range(4)),
                      (TIPPED + 0.1, groan, 0.4), (WINK, play(music_box, "G5 C6+E6", 0.12), 0.7)), 0.7)

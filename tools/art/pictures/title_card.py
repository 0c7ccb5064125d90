"""The house from the street, behind every chapter's title: on a dry night, for it has not rained here since August, or on
the first side story's April afternoon. Its left half stays dark and plain for the words."""

from dataclasses import dataclass
from random import Random

from art.kit import AMBER, COLD, INK, RED, TEAL, WARM, Camera, Canvas, glow, scatter, stains, vignette

FRONT, WIDTH, DEPTH, STOREY, PODIUM = 17, 19, 15, 2.9, 4.4
DISTANCE = 52
ROOF = PODIUM + 11 * STOREY
MOON = 1215, 215
WASHING = "#e8e0c8", "#7fa9c4", "#e8a0a0"



@dataclass(frozen=True)
class Hour:
    sky: tuple
    light: str
    clouds: str
    town: tuple
    street: tuple
    flank: tuple
    face: tuple
    ledge: str
    roof: str
    panes: tuple
    mist: str
    shade: str


NIGHT = Hour(("#4a7a7c", (0.3, "#1f4048"), (0.65, TEAL), (1, "#04080b")), "#dcf5ea", "#10262e", ("#16303a", "#0c1c24"),
             ("#16303a", "#04080b"), ("#4c7070", "#16303a"), ("#24404a", "#0b171d"), "#35565c", "#3c6064",
             ("#060e13", "#09151b", "#10242c"), "#2c565c", INK)
# April 2004: the sun going down behind the house's shoulder, and a household behind every window.
AFTERNOON = Hour(("#fff0c0", (0.25, "#f6c884"), (0.6, "#b8806c"), (1, "#3c3040")), "#fffaf0", "#f6d8a8",
                 ("#9a6a5c", "#6a4a48"), ("#6a4a48", "#2a2028"), ("#d8a478", "#7a5a50"), ("#9a7466", "#4a3a40"), "#c89a78",
                 "#d8b08a", ("#4a5a64", "#5a6e78", "#7a8e96"), "#f0b878", "#1c1418")


def pictures():
    yield "CutScenes/Facade", facade(NIGHT)
    yield "CutScenes/Afternoon", facade(AFTERNOON)


def facade(hour):
    night = hour is NIGHT
    c = Canvas(background=INK)
    view = Camera(c, vanish=(880, 965), eye=1.6, focal=1190)
    c.rect(0, 0, 1920, 1080, c.radial(*hour.sky, at=(1330, 330), radius=1450))
    glow(c, MOON, 260, color=COLD if night else WARM, strength=0.35 if night else 0.6)
    c.circle(*MOON, 62, hour.light)
    for x, y, dice in scatter(8, 11, 700, 130, 1200, 420):
        c.ellipse(x, y, dice.uniform(180, 380), dice.uniform(14, 34), c.radial((0.3, hour.clouds, 0.7), (1, hour.clouds, 0)))
    for seed, tone, top in (1, hour.town[0], 700), (2, hour.town[1], 820):
        for x, y, dice in scatter(seed, 34, -40, top, 1960, 130):
            c.rect(x, y, dice.uniform(50, 130), 400, tone)
    if night:
        crane(c)
    c.rect(0, 985, 1920, 95, c.linear(*hour.street))
    house(view, hour)
    c.rect(0, 760, 1920, 320, c.linear((0, hour.mist, 0), (0.7, hour.mist, 0.35), (1, INK, 0.5)))
    c.stroke("M900 0Q1400 330 1920 250M1060 0Q1500 250 1920 170", INK, 3, opacity=0.8)
    c.rect(0, 0, 1300, 1080, c.linear((0, hour.shade, 0.85), (0.55, hour.shade, 0.55), (1, hour.shade, 0), end=(1, 0)))
    vignette(c, (1350, 480), 0.6, 0.8)
    return c


def crane(c):
    c.lines([[(1835, 1000), (1835, 60)], [(1865, 1000), (1865, 60)], [(1490, 70), (1920, 70)], [(1520, 92), (1920, 92)],
             [(1835 + step % 2 * 30, 92 + step * 32) for step in range(29)],
             [(1490 + step * 24, 70 + step % 2 * 22) for step in range(19)], [(1600, 70), (1850, 8), (1920, 40)]], "#0a161c", 4)


def house(view, hour):
    night = hour is NIGHT
    c, face, flank = view.canvas, view.facing(DISTANCE), view.side(FRONT)
    view.box(FRONT + 2, ROOF, DISTANCE + 1, 4.5, 3.4, 4, "#0e1e24" if night else "#5a4040")
    view.cylinder(FRONT + 14, ROOF, DISTANCE + 3, 2.2, 4.4, "#14282e" if night else "#6a4c48")
    flank.rect(DISTANCE, 0, DEPTH, ROOF, c.linear(*hour.flank))
    face.rect(FRONT, 0, WIDTH, ROOF, c.linear(*hour.face, end=(0.5, 1)))
    for wall, start, length in (face, FRONT, WIDTH), (flank, DISTANCE, DEPTH):
        stains(wall, start, ROOF, length - 0.5, 14, 30, seed=start)
    dice = Random(9)
    for floor in range(11):
        sill = PODIUM + floor * STOREY
        flank.rect(DISTANCE, sill - 0.2, DEPTH, 0.2, "#0e2028", opacity=0.6)
        for z in 3, 9:
            flank.rect(DISTANCE + z, sill + 1, 2.2, 1.2, "#0b171d")
        face.rect(FRONT - 0.25, sill - 0.25, WIDTH + 0.5, 0.3, hour.ledge)
        for column in range(4):
            window(face, FRONT + 0.9 + column * 4.6, sill + 0.8, dice, hour, lit=night and (floor, column) == (8, 2))
    face.rect(FRONT - 0.4, ROOF - 0.1, WIDTH + 0.8, 0.7, hour.roof)
    face.rect(FRONT + 7, 0, 5, 3.2, c.linear("#03070a", "#1c4444"))
    face.lines([[(FRONT + 7 + bar * 0.5, 0), (FRONT + 7 + bar * 0.5, 3.2)] for bar in range(11)], "#4c7070", 1.5)
    if not night:
        return
    glow(c, face.point(FRONT + 9.5, 3.6), 70, color=RED, strength=0.6)
    c.circle(*face.point(FRONT + 9.5, 3.6), 5, RED)
    glow(c, face.point(FRONT + 11.8, PODIUM + 8 * STOREY + 1.6), 190, color=AMBER, strength=0.5)


def window(face, x, y, dice, hour, lit):
    night = hour is NIGHT
    face.rect(x, y, 3.4, 1.6, face.canvas.linear(WARM, AMBER) if lit else dice.choice(hour.panes))
    face.lines([[(x + pane * 0.85, y), (x + pane * 0.85, y + 1.6)] for pane in (1, 2, 3)], "#6a4214" if lit else hour.face[0], 2)
    if lit:
        return
    if dice.random() < 0.45:
        face.rect(x + dice.choice((0, 2.4)), y - 0.55, 1, 0.7, "#42626a" if night else "#b8b0a0", stroke=INK, stroke_width=1.5)
    if dice.random() >= 0.3:
        return
    if night:
        face.lines([[(x, y), (x + 1.7, y + 1.6)], [(x, y + 1.6), (x + 1.7, y)]], "#6f8a80", 2, opacity=0.6)
        return
    # Where the boards will be, washing on a pole.
    face.line([(x + 0.2, y + 1.5), (x + 2.6, y + 1.5)], "#8a7a5a", 2)
    for index, color in enumerate(WASHING):
        face.rect(x + 0.35 + index * 0.75, y + 0.85, 0.55, 0.65, color)

"""The house from the street, behind every chapter's title. Its left half stays dark and plain for the words."""

from random import Random

from art.kit import AMBER, COLD, INK, RED, TEAL, WARM, Camera, Canvas, glow, scatter, stains, vignette

FRONT, WIDTH, DEPTH, STOREY, PODIUM = 17, 19, 15, 2.9, 4.4
DISTANCE = 52
ROOF = PODIUM + 11 * STOREY
MOON = 1215, 215


def pictures():
    yield "CutScenes/Facade", facade()


def facade():
    c = Canvas(background=INK)
    view = Camera(c, vanish=(880, 965), eye=1.6, focal=1190)
    c.rect(0, 0, 1920, 1080, c.radial("#4a7a7c", (0.3, "#1f4048"), (0.65, TEAL), (1, "#04080b"), at=(1330, 330), radius=1450))
    glow(c, MOON, 260, strength=0.35)
    c.circle(*MOON, 62, "#dcf5ea")
    for x, y, dice in scatter(8, 11, 700, 130, 1200, 420):
        c.ellipse(x, y, dice.uniform(180, 380), dice.uniform(14, 34), c.radial((0.3, "#10262e", 0.7), (1, "#10262e", 0)))
    for seed, tone, top in (1, "#16303a", 700), (2, "#0c1c24", 820):
        for x, y, dice in scatter(seed, 34, -40, top, 1960, 130):
            c.rect(x, y, dice.uniform(50, 130), 400, tone)
    crane(c)
    c.rect(0, 985, 1920, 95, c.linear("#16303a", "#04080b"))
    house(view)
    c.rect(0, 760, 1920, 320, c.linear((0, "#2c565c", 0), (0.7, "#2c565c", 0.35), (1, INK, 0.5)))
    c.stroke("M900 0Q1400 330 1920 250M1060 0Q1500 250 1920 170", INK, 3, opacity=0.8)
    c.lines([[(x, y), (x - 9, y + dice.uniform(36, 70))] for x, y, dice in scatter(4, 170, 500, 0, 1420, 1040)], COLD, 1.5,
            opacity=0.12)
    c.rect(0, 0, 1300, 1080, c.linear((0, INK, 0.85), (0.55, INK, 0.55), (1, INK, 0), end=(1, 0)))
    vignette(c, (1350, 480), 0.6, 0.8)
    return c


def crane(c):
    c.lines([[(1835, 1000), (1835, 60)], [(1865, 1000), (1865, 60)], [(1490, 70), (1920, 70)], [(1520, 92), (1920, 92)],
             [(1835 + step % 2 * 30, 92 + step * 32) for step in range(29)],
             [(1490 + step * 24, 70 + step % 2 * 22) for step in range(19)], [(1600, 70), (1850, 8), (1920, 40)]], "#0a161c", 4)


def house(view):
    c, face, flank = view.canvas, view.facing(DISTANCE), view.side(FRONT)
    view.box(FRONT + 2, ROOF, DISTANCE + 1, 4.5, 3.4, 4, "#0e1e24")
    view.cylinder(FRONT + 14, ROOF, DISTANCE + 3, 2.2, 4.4, "#14282e")
    flank.rect(DISTANCE, 0, DEPTH, ROOF, c.linear("#4c7070", "#16303a"))
    face.rect(FRONT, 0, WIDTH, ROOF, c.linear("#24404a", "#0b171d", end=(0.5, 1)))
    for wall, start, length in (face, FRONT, WIDTH), (flank, DISTANCE, DEPTH):
        stains(wall, start, ROOF, length - 0.5, 14, 30, seed=start)
    dice = Random(9)
    for floor in range(11):
        sill = PODIUM + floor * STOREY
        flank.rect(DISTANCE, sill - 0.2, DEPTH, 0.2, "#0e2028", opacity=0.6)
        for z in 3, 9:
            flank.rect(DISTANCE + z, sill + 1, 2.2, 1.2, "#0b171d")
        face.rect(FRONT - 0.25, sill - 0.25, WIDTH + 0.5, 0.3, "#35565c")
        for column in range(4):
            window(face, FRONT + 0.9 + column * 4.6, sill + 0.8, dice, lit=(floor, column) == (8, 2))
    face.rect(FRONT - 0.4, ROOF - 0.1, WIDTH + 0.8, 0.7, "#3c6064")
    face.rect(FRONT + 7, 0, 5, 3.2, c.linear("#03070a", "#1c4444"))
    face.lines([[(FRONT + 7 + bar * 0.5, 0), (FRONT + 7 + bar * 0.5, 3.2)] for bar in range(11)], "#4c7070", 1.5)
    glow(c, face.point(FRONT + 9.5, 3.6), 70, color=RED, strength=0.6)
    c.circle(*face.point(FRONT + 9.5, 3.6), 5, RED)
    glow(c, face.point(FRONT + 11.8, PODIUM + 8 * STOREY + 1.6), 190, color=AMBER, strength=0.5)


def window(face, x, y, dice, lit):
    face.rect(x, y, 3.4, 1.6, face.canvas.linear(WARM, AMBER) if lit else dice.choice(("#060e13", "#09151b", "#10242c")))
    face.lines([[(x + pane * 0.85, y), (x + pane * 0.85, y + 1.6)] for pane in (1, 2, 3)], "#6a4214" if lit else "#24404a", 2)
    if lit:
        return
    if dice.random() < 0.45:
        face.rect(x + dice.choice((0, 2.4)), y - 0.55, 1, 0.7, "#42626a", stroke=INK, stroke_width=1.5)
    if dice.random() < 0.3:
        face.lines([[(x, y), (x + 1.7, y + 1.6)], [(x, y + 1.6), (x + 1.7, y)]], "#6f8a80", 2, opacity=0.6)

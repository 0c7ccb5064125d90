"""Old Yu's home-made listening device, open on his work table beside its manual."""

from random import Random

from art.kit import AMBER, BRASS, INK, PAPER, RED, Canvas, darker, vignette

from .parts import SHADE, disc, grille, lamp, plate, recess, scratches, screws, sheet, table_top, unlit_lamp, wood, writing

# From the left, as their terminals stand; then the socket that each belongs in.
WIRES = {"Red": "#ff5a40", "Yellow": "#ffd84a", "Blue": "#58a0ff"}
ANSWER = 2, 0, 1
COLUMNS = 430, 650, 870
TERMINALS, SOCKETS = 290, 730


def pictures():
    yield "Recorder/Table", work_table()
    yield "Recorder/Lamp", lamp(280, RED)
    yield "Recorder/SlotEmpty", card_slot(filled=False)
    yield "Recorder/SlotFilled", card_slot(filled=True)
    yield "Recorder/Manual", manual(magnified=False)
    yield "Recorder/ManualMagnified", manual(magnified=True)
    yield "Recorder/Diagram", diagram()
    for column, (name, color) in enumerate(WIRES.items()):
        yield f"Recorder/{name}Loose", wire(color, column, (COLUMNS[column] + 46, 500))
        for socket, x in enumerate(COLUMNS):
            yield f"Recorder/{name}{socket}", wire(color, column, (x, SOCKETS))


def work_table():
    c = table_top("#5c4024", (860, 440), seed=9)
    c.stroke("M280 700Q120 720 150 480T-20 300", "#14181a", 14)
    plate(c, 270, 150, 1060, 740, "#8a5a2c", 12, 26)
    wood(c, 280, 160, 1040, 720, "#8a5a2c", 3)
    recess(c, 310, 190, 680, 660, "#1f5a44", 6)
    dice = Random(5)
    for x in range(350, 960, 44):
        bend, side = dice.uniform(380, 600), dice.choice((-22, 22))
        c.line([(x, 360), (x, bend), (x + side, bend + 22), (x + side, 660)], "#58a07c", 4, opacity=0.4)
        c.lines([[(x, 360)] * 2, [(x + side, 660)] * 2], "#c3cab4", 11, opacity=0.7)
    for x, y in (520, 590), (742, 400):
        c.lines([[(x - 8, y + pin), (x + 52, y + pin)] for pin in range(10, 70, 13)], "#c3cab4", 4)
        plate(c, x, y, 44, 74, "#1c2024", 4, 3)
    for x, color in zip(COLUMNS, WIRES.values()):
        disc(c, x, TERMINALS, 52, darker(color, 0.15), 8)
        disc(c, x, TERMINALS, 28, BRASS, 3)
        disc(c, x, SOCKETS, 52, "#b9c2ba", 8)
        c.circle(x, SOCKETS, 32, "#39484a")
        c.circle(x, SOCKETS, 20, SHADE)
    screws(c, 310, 190, 680, 660, 24)
    plate(c, 1016, 190, 280, 656, "#8d9490", 8, 4)
    screws(c, 1016, 190, 280, 656, 22)
    scratches(c, 1016, 190, 280, 656, 24)
    unlit_lamp(c, 1156, 280, 28, RED)
    grille(c, 1156, 470, 100)
    with c.group(at=(1440, 800), turn=-14):
        plate(c, 0, 0, 190, 14, "#aab5ae", 4, 3)
        plate(c, 170, -15, 170, 44, "#a83f26", 20, 6)
    vignette(c, (960, 500), 0.85)
    return c


def wire(color, column, end):
    """Fills the circuit board, whose corner is at (310, 190)."""
    c = Canvas(680, 660)
    start, (x, y) = COLUMNS[column], end
    curve = f"M{start} {TERMINALS}C{start - 50} {TERMINALS + (y - TERMINALS) * 0.6:.0f} {x} {y - 190 + column * 20} {x} {y - 50}"
    with c.group(at=(-310, -190)):
        with c.group(at=(7, 12), opacity=0.45):
            c.stroke(curve, SHADE, 24)
        c.stroke(curve, darker(color, 0.4), 22)
        with c.group(at=(-2, -2)):
            c.stroke(curve, color, 14)
            c.stroke(curve, PAPER, 3, opacity=0.5)
        if y != SOCKETS:
            c.rect(x - 7, y, 14, 50, "#e8cf8a", 6)
        plate(c, x - 21, y - 62, 42, 74, color, 14, 5)
    return c


def card_slot(filled):
    c = Canvas(200, 170)
    plate(c, 6, 4, 188, 154, "#30383a", 12, 6, cast=False)
    card = [(36, 38), (140, 38), (166, 64), (166, 126), (36, 126)]
    c.polygon(card, PAPER if filled else INK, stroke=AMBER, stroke_width=3, stroke_linejoin="round")
    if filled:
        c.rect(56, 56, 66, 52, BRASS, 8)
        c.lines([[(56, 73), (122, 73)], [(56, 91), (122, 91)], [(89, 56), (89, 108)]], "#5c4416", 2)
    else:
        c.lines([[(x, y), (x + 22, y)] for x in (60, 98) for y in (64, 82, 100)], BRASS, 7)
    return c


def manual(magnified):
    c = Canvas(380, 460)
    with c.group(at=(50, 24), turn=5):
        sheet(c, 0, 0, 290, 380, "#e6dfbc")
        c.rect(0, 0, 16, 380, "#7a2a1c")
        writing(c, 44, 40, 220, 12, seed=2, gap=9, weight=1.2)
        c.rect(110, 170, 80, 56, "none", stroke=INK, stroke_width=1.2)
        c.lines([[(126 + start * 24, 178), (126 + end * 24, 218)] for start, end in enumerate(ANSWER)], INK, 1, opacity=0.5)
        writing(c, 44, 250, 220, 11, seed=3, gap=9, weight=1.2)
    if magnified:
        c.line([(250, 300), (340, 420)], "#2a1c12", 30)
        c.circle(182, 226, 96, "#f4f0d8", stroke=BRASS, stroke_width=14)
        for start, (color, end) in enumerate(zip(WIRES.values(), ANSWER)):
            c.line([(140 + start * 42, 176), (140 + end * 42, 276)], darker(color, 0.2), 8)
    return c


def diagram():
    c = Canvas(420, 320)
    for start, (color, end) in enumerate(zip(WIRES.values(), ANSWER)):
        top, bottom, ink = 70 + start * 140, 70 + end * 140, darker(color, 0.2)
        c.circle(bottom, 274, 30, "none", stroke=INK, stroke_width=5)
        c.stroke(f"M{top} 46C{top} 170 {bottom} 150 {bottom} 274", ink, 13)
        c.circle(top, 46, 30, ink, stroke=INK, stroke_width=5)
    return c

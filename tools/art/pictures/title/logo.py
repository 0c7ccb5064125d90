"""The game's name and its emblem."""

from art.kit import AMBER, COLD, PAPER, WALL, WARM, Canvas, glow

# Each letter's width and strokes, 150 tall.
LETTERS = {
    "Q": (124, "M62 0A62 75 0 0 0 62 150A62 75 0 0 0 62 0ZM70 112L132 182"),
    "U": (92, "M0 0V102A46 48 0 0 0 92 102V0"),
    "O": (124, "M62 0A62 75 0 0 0 62 150A62 75 0 0 0 62 0Z"),
    "R": (84, "M0 150V0H34A44 44 0 0 1 34 88H0M38 88L86 150"),
    "V": (88, "M-6 0L50 150 106 0"),
    "A": (100, "M-12 150L44 0 100 150M4 108H84"),
    "N": (92, "M0 150V0L92 150V0"),
    "E": (74, "M74 0H0V150H74M0 88H58"),
}


def pictures():
    yield "UI/Title/Logo", logo()
    yield "UI/Title/Emblem", emblem()


def logo():
    c, x = Canvas(1060, 230), 22
    for letter in "QUORVANE":
        width, strokes = LETTERS[letter]
        with c.group(at=(x, 28)):
            if letter == "O":
                glow(c, (62, 75), 100, color=AMBER, strength=0.5)
                c.rect(39, 44, 46, 62, c.linear("#fff0c4", AMBER), 2)
                c.stroke("M62 44V106M39 68H85", "#6b3a18", 3)
            c.stroke(strokes, c.linear(PAPER, (0.55, PAPER), (1, "#8fcdbb"), start=(0, 0), end=(0, 170), absolute=True), 11,
                     stroke_linecap="square", stroke_linejoin="bevel")
        x += width + 32
    return c


def emblem():
    """The house as forty-four windows, one of them lit."""
    c = Canvas(300, 420)
    c.stroke("M10 412H290M62 412V28H238V412M96 28V8H140V28", COLD, 3, opacity=0.6)
    glow(c, (170, 117), 110, color=AMBER, strength=0.55)
    for floor in range(11):
        for flat in range(4):
            lit = (floor, flat) == (8, 2)
            c.rect(78 + flat * 39, 364 - floor * 32, 27, 18, WARM if lit else WALL, 2, opacity=1 if lit else 0.45)
    return c

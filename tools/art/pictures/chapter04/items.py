"""What goes into the bag, and Old Yu's photographs."""

from random import Random

from art.kit import AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Canvas, close_up, digits, figure, glow, mix, portrait, scribble


def pictures():
    yield "Focus/story01/0401", close_up(cassette, turn=-8)
    yield "Focus/story01/0402", close_up(magnifier, turn=38)
    yield "Focus/story01/0403", close_up(sim_card, turn=10)
    yield "Focus/story01/0450", wide_print()
    yield "Focus/story01/0451", close_up(office_key, turn=-24)
    yield "Focus/story01/0452", close_up(faded_wedding)
    yield "Focus/story01/0453", close_up(rattling_flask)


def cassette(c):
    """A videotape: a wide window on two big packs of tape, and a label strip along its length."""
    c.rect(-272, -146, 544, 308, "#0c0f12", radius=14)
    c.rect(-272, -156, 544, 304, c.linear("#454c54", "#20252a"), radius=14, stroke="#7d8890", stroke_width=3)
    c.rect(-270, -154, 540, 46, "#171b1f", radius=12)
    c.rect(-214, -92, 428, 150, "#10161c", radius=16, stroke="#5a646c", stroke_width=3)
    for x, wound in (-110, 78), (110, 52):
        c.circle(x, -17, wound, "#4a3020")
        c.circle(x, -17, 26, "#d9dccb")
        c.circle(x, -17, 8, INK)
    c.rect(-214, -92, 428, 150, c.linear((0, "#ffffff", 0.12), (0.5, "#ffffff", 0), end=(1, 1)), radius=16)
    c.rect(-232, 74, 464, 62, "#e6dfc4", radius=6)
    c.rect(-232, 74, 40, 62, RED, radius=6)
    digits(c, "17.9.04", -172, 124, 35, "#1c2c4a", 4.5)
    scribble(c, 30, 108, 170, Random(3), size=14, weight=3)
    c.blob([(60, 80), (180, 76), (190, 134), (40, 136)], "#3a5a6a", opacity=0.3)
    for x, y in (-120, 186), (60, 214), (190, 180):
        c.path(f"M{x} {y - 22}Q{x - 16} {y + 12} {x} {y + 14}Q{x + 16} {y + 12} {x} {y - 22}Z", COLD, opacity=0.75)


def magnifier(c):
    c.rect(40, -26, 270, 52, c.linear("#8a5a2c", "#2a1c12"), radius=24)
    c.rect(20, -20, 60, 40, c.linear(WARM, "#8a6a2a"), radius=6)
    c.circle(-120, 0, 148, c.radial((0, "#dcebff", 0.25), (1, "#8fbcff", 0.6)), stroke="#6b4e18", stroke_width=26)
    c.circle(-120, 0, 150, "none", stroke=c.linear(WARM, BRASS), stroke_width=14)
    c.stroke("M-226 10Q-222-84-130-108", "#ffffff", 14, opacity=0.7)


def sim_card(c):
    outline = [(-230, -145), (150, -145), (230, -65), (230, 145), (-230, 145)]
    c.polygon([(x + 8, y + 12) for x, y in outline], "#6a6a5c", stroke="#6a6a5c", stroke_width=20, stroke_linejoin="round")
    c.polygon(outline, "#e6e2d0", stroke="#e6e2d0", stroke_width=20, stroke_linejoin="round")
    c.rect(-190, -92, 220, 184, c.linear(WARM, "#a87c2c", end=(1, 1)), radius=28, stroke="#5c4416", stroke_width=4)
    c.stroke("M-190-30H-116M-190 30H-116M-44-30H30M-44 30H30M-116-92V92M-44-92V92M-116-50H-44", "#5c4416", 4)
    digits(c, "14.9", 66, 30, 50, "#1c2c4a", 6)
    c.line([(66, 62), (204, 56)], RED, 6)


def office_key(c):
    c.stroke("M-150 0Q-190 70-170 110", RED, 7)
    with c.group(at=(-150, 150), turn=-10):
        c.rect(-100, -48, 200, 96, "#3f7a5a", radius=20, stroke="#16342a", stroke_width=5)
        c.rect(-66, -28, 146, 56, PAPER, radius=6)
        scribble(c, -54, 10, 110, Random(6), size=14, weight=3)
    steel = c.linear("#f1eee2", "#8a9490")
    c.path("M-50-24L250-24 274 0 250 24 226 24 214 52 190 24 170 56 148 24 124 46 104 24-50 24Z", steel, stroke="#39484a",
           stroke_width=4)
    c.circle(-120, 0, 62, "none", stroke="#39484a", stroke_width=54)
    c.circle(-120, 0, 62, "none", stroke=steel, stroke_width=46)
    c.line([(-20, -4), (240, -4)], "#5d6e70", 6)


def wedding(c):
    """The Chans in 1984, 500 by 600 around the origin, in the colours of the day."""
    c.rect(-250, -300, 500, 600, "#6b5426", stroke="#2a1a0e", stroke_width=14)
    c.rect(-216, -266, 432, 532, c.radial("#f0b080", "#a8322a"))
    c.circle(0, -110, 120, "none", stroke=AMBER, stroke_width=10, opacity=0.7)
    with c.clip([(-216, -266), (216, -266), (216, 266), (-216, 266)]):
        portrait(c, "groom", "surprise", (-88, -100), 0.6)
        portrait(c, "bride", "laugh", (84, -52), 0.56, -5)
    c.rect(10, 170, 150, 96, c.linear("#8a9490", (0.4, "#dfe6dc"), "#77857f", end=(1, 0)), radius=12)
    c.ellipse(85, 170, 82, 16, PAPER, stroke="#77857f", stroke_width=3)
    c.rect(73, 146, 24, 18, INK, radius=6)
    for x in 4, 166:
        c.ellipse(x, 206, 16, 22, "#e8c4a4")


def faded_wedding(c):
    wedding(c)
    c.rect(-216, -266, 432, 532, "#c9bfa0", opacity=0.42)


def morning_after(c):
    """The households on the pavement, 900 by 560, every one of them with their back to the camera."""
    c.rect(0, 0, 900, 560, c.linear("#a9b0ac", "#6f7876"))
    c.rect(120, 0, 660, 380, "#7d8482")
    for row in range(3):
        for column in range(8):
            lit = (row, column) == (0, 5)
            c.rect(148 + column * 78, 16 + row * 78, 50, 50, "#fff0c8" if lit else "#2c3436")
    glow(c, (563, 41), 80, color=WARM, strength=0.7)
    c.rect(370, 260, 160, 120, "#14191b")
    c.rect(0, 330, 900, 50, "#2a2a22", opacity=0.4)
    c.rect(0, 380, 900, 180, c.linear("#59625e", "#8f9894"))
    dice = Random(14)
    for row, (feet, height) in enumerate(((430, 130), (478, 165), (540, 205))):
        for x in range(40 + row * 22, 880, 56 + row * 26):
            c.ellipse(x, feet + 4, height * 0.14, 8, INK, opacity=0.25)
            figure(c, (x + dice.uniform(-12, 12), feet), height * dice.uniform(0.86, 1), dice.choice(("man", "woman")),
                   color=mix("#454e4e", "#14191b", row / 2 + dice.uniform(-0.15, 0.15)))
    c.rect(0, 0, 900, 560, "none", stroke="#e6e2d0", stroke_width=20)


def wide_print():
    c = Canvas(900, 560)
    morning_after(c)
    return c


def tea_flask(c, lidded=True):
    """Ming's red vacuum flask, about 500 tall, standing on the origin; with its cup upturned on top as a lid, or without."""
    c.ellipse(0, 8, 120, 22, INK, opacity=0.4)
    c.rect(-92, -400, 184, 400, c.linear("#ff8a64", (0.4, "#c9452f"), "#6e1f1c", end=(1, 0)), radius=26)
    c.rect(-92, -330, 184, 26, "#8e2a22", opacity=0.7)
    c.rect(-92, -80, 184, 26, "#8e2a22", opacity=0.7)
    c.rect(-60, -390, 18, 380, "#ffffff", opacity=0.16, radius=9)
    c.path("M-92-392L-64-446H64L92-392Z", "#c3cfc6")
    if lidded:
        c.path("M-74-446L-58-536H58L74-446Z", c.linear("#f1eee2", "#9aa4a0", end=(1, 0)), stroke="#5d6e70", stroke_width=4)
        c.line([(-76, -446), (76, -446)], "#5d6e70", 6)
    else:
        c.rect(-38, -472, 76, 28, "#3a2a14", radius=6)


def rattling_flask(c):
    """The flask in a shaking hand: the cup on top of it chatters."""
    with c.group(at=(0, 250), scale=0.9):
        with c.group(turn=-3):
            tea_flask(c)
        for side in -1, 1:
            for step in range(3):
                x = side * (104 + step * 26)
                c.stroke(f"M{x} -560q{side * 14} 24 0 48", PAPER, 5, opacity=0.7 - step * 0.2)
    # His fingers round the flask, from the left; the thumb shows above them.
    for finger in range(4):
        c.rect(-150, 50 + finger * 44, 170 - finger * 8, 40, "#c69874", radius=20, stroke="#a87858", stroke_width=3)
    c.rect(-40, 10, 64, 34, "#d2a47e", radius=17, stroke="#a87858", stroke_width=3)
    c.rect(-330, 60, 190, 180, "#1c2a4c", radius=30)

"""Close-ups that several chapters show."""

from random import Random

from art.kit import AMBER, BRASS, INK, PAPER, PRINT, RED, Canvas, bell, darker, digits, glow, scatter, scribble
from art.pictures.puzzles.keypads import SERVICE_KEY


def pictures():
    drawings = {990: brass_bell, 991: register_page, 992: certificate, 993: meter, 994: rota_scrap, 995: bell_on_the_keys}
    for number, draw in drawings.items():
        c = Canvas(640, 640)
        draw(c)
        yield f"Focus/story01/{number:04}", c


def brass_bell(c):
    glow(c, (320, 340), 300, color=AMBER, strength=0.4)
    with c.group(at=(310, 380), scale=1.2, turn=12):
        bell(c)


def bell_on_the_keys(c):
    """The bell's thread has caught on the ring of Ming's keys, which hang from it by their bows."""
    glow(c, (330, 330), 300, color=AMBER, strength=0.4)
    ring = (220, 150)
    for turn, color in (50, "#9aa2a0"), (72, BRASS), (94, "#c3cab4"), (116, "#b08a4a"), (138, "#9aa2a0"):
        with c.group(at=ring, turn=turn), c.group(at=(64, 0), turn=180), c.group(scale=1.1), c.group(at=(-220, -80)):
            c.path(SERVICE_KEY, color, fill_rule="evenodd", stroke=darker(color, 0.5), stroke_width=3)
    c.circle(*ring, 64, "none", stroke="#6f7672", stroke_width=12)
    c.circle(*ring, 64, "none", stroke="#c3cab4", stroke_width=4, opacity=0.7)
    c.stroke("M270 104Q330 60 360 130Q380 190 392 262", RED, 8)
    with c.group(at=(440, 470), scale=0.8, turn=-14):
        bell(c)


def register_page(c):
    """The flats stand in the order they left, so the page does not give away which one is missing."""
    dice = Random(4)
    with c.group(at=(320, 320), turn=-3):
        c.rect(-256, -290, 512, 580, "#23463c", radius=12)
        c.rect(-236, -274, 478, 548, c.linear("#9c9678", (0.1, "#d9d3b4"), (1, "#e8e2c6"), end=(1, 0)))
        c.lines([[(-216, y), (226, y)] for y in range(-230, 270, 60)], "#6f8f94", 1.5)
        c.lines([[(x, -274), (x, 274)] for x in (-90, 160)], RED, 2, opacity=0.6)
        for row, flat in enumerate(("4D", "10A", "3B", "9D", "2C", "11B", "9A", "7A")):
            y = -184 + row * 60
            digits(c, flat, -190, y, 32, PRINT, 3.5)
            scribble(c, -66, y - 8, dice.uniform(120, 190), dice, size=15)
            c.stroke(f"M178 {y - 16}l10 12 22-28", "#a8322a", 4)
        c.ellipse(120, 20, 86, 78, "#6f6a3a", fill_opacity=0.14, stroke="#6f5a2a", stroke_opacity=0.25, stroke_width=3)


def certificate(c):
    with c.group(at=(320, 320), turn=3):
        c.rect(-226, -290, 452, 584, "#5a4630", radius=16)
        c.rect(-200, -256, 400, 526, c.linear(PAPER, "#c9cdbd"))
        c.rect(-70, -304, 140, 62, "#8fa09a", radius=12, stroke=INK, stroke_width=3)
        c.rect(-120, -208, 240, 20, PRINT)
        c.lines([[(-160, y), (160 - y * 7 % 70, y)] for y in range(-146, 0, 28)], "#7d8780", 7)
        digits(c, "43", -44, 96, 70, PRINT, 7)
        c.lines([[(-160, 216), (40, 216)]], PRINT, 3)
        c.stroke("M-158 182l22 24m0-24l-22 24", RED, 4)
        for radius in 52, 40:
            c.circle(116, 180, radius, "none", stroke=RED, stroke_width=4, opacity=0.65)
        c.path("M116 156L123 174 142 174 127 186 132 204 116 193 100 204 105 186 90 174 109 174Z", RED, opacity=0.65)


def meter(c):
    c.rect(120, 50, 400, 540, c.linear("#4b6460", "#16262a", end=(1, 1)), radius=30, stroke=INK, stroke_width=6)
    c.circle(320, 260, 176, "#0c181c")
    c.circle(320, 260, 158, c.radial("#ffe6b4", (0.7, "#e0a850"), (1, "#8a5c20")))
    for index, figure_shown in enumerate("07305"):
        c.rect(206 + index * 47, 178, 42, 62, "#8a2418" if index == 4 else "#14181a", radius=4)
        digits(c, figure_shown, 217 + index * 47, 229, 40, PAPER, 4)
    c.rect(200, 296, 240, 26, "#2b1e0c", radius=8)
    c.ellipse(320, 309, 112, 7, "#d9dccb")
    c.rect(336, 302, 34, 14, RED)
    c.stroke("M270 356H370l-16-10m16 10l-16 10", "#5a4216", 5)
    c.stroke("M392 136Q444 168 458 226", "#fff", 10, opacity=0.5)
    c.rect(220, 472, 200, 70, "#a9b09c")
    c.lines([[(x, y + 30), (x + dice.uniform(20, 50), y)] for x, y, dice in scatter(2, 26, 226, 478, 146, 28)], "#23363a", 5)
    glow(c, (320, 260), 300, color=AMBER, strength=0.3)


def rota_scrap(c):
    dice = Random(9)
    glow(c, (320, 320), 310, color=AMBER, strength=0.3)
    with c.group(at=(320, 320), turn=-8):
        c.polygon([(-220, -170), (200, -170), (176, -110), (222, -60), (184, 0), (214, 70), (160, 110), (170, 168), (80, 146),
                   (20, 190), (-60, 152), (-130, 184), (-220, 150)], c.linear("#ece2bc", "#cbb98a"))
        for row, (flat, color) in enumerate((("3B", RED), ("7A", PAPER), ("5D", "#4c9a62"), ("2C", "#3f74b0"))):
            y = -100 + row * 68
            c.circle(-166, y - 16, 18, color, stroke=PRINT, stroke_width=2)
            digits(c, flat, -124, y, 34, PRINT, 3.5)
            scribble(c, -40, y - 8, dice.uniform(110, 170), dice, size=14)
        c.circle(110, 80, 58, "none", stroke="#a8682a", stroke_width=7, opacity=0.3)
        c.rect(-60, -192, 120, 44, "#d3c48e", opacity=0.75)

"""Close-ups that several chapters show."""

from random import Random

from art.kit import AMBER, BRASS, INK, PAPER, PRINT, RED, Canvas, bell, darker, digits, glow, scatter, scribble
from art.pictures.puzzles.keypads import SERVICE_KEY


def pictures():
    drawings = {990: brass_bell, 991: register_page, 992: certificate, 993: meter, 994: rota_scrap, 995: bell_on_the_keys,
                996: pegged_scrap, 997: sofa_scrap, 998: thursday_scrap}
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


# The other scraps are other pieces of the same rota, each torn its own way, so that no two finds look alike.
def rota_rows(c, rows, top, dice, size=34):
    for row, (flat, color) in enumerate(rows):
        y = top + row * 68
        c.circle(-166, y - 16, 18, color, stroke=PRINT, stroke_width=2)
        digits(c, flat, -124, y, size, PRINT, 3.5)
        scribble(c, -40, y - 8, dice.uniform(110, 170), dice, size=14)


def pegged_scrap(c):
    """The head of the rota, damp from the washing line, with the peg still on it."""
    dice = Random(12)
    glow(c, (320, 340), 310, color=AMBER, strength=0.3)
    with c.group(at=(320, 350), turn=5):
        c.polygon([(-230, -150), (-150, -176), (-60, -150), (40, -172), (150, -146), (226, -166), (214, 60), (160, 120),
                   (176, 190), (60, 160), (-40, 196), (-150, 150), (-222, 176)], c.linear("#e6dcb4", "#bfae80"))
        c.rect(-206, -130, 412, 34, "#c9b98a")
        for index, color in enumerate((RED, PAPER, "#4c9a62", "#3f74b0", "#d9a23a")):
            c.circle(-150 + index * 62, -113, 11, color, stroke=PRINT, stroke_width=2)
        rota_rows(c, (("8A", "#d9a23a"), ("4B", "#3f74b0"), ("10D", RED)), -30, dice)
        c.ellipse(70, 60, 120, 70, "#8a7a4a", opacity=0.18)
    with c.group(at=(330, 150), turn=-6):
        c.rect(-26, -96, 52, 150, c.linear("#c9a26a", "#8a6a3a", end=(1, 0)), radius=10, stroke=INK, stroke_width=3)
        c.rect(-30, -20, 60, 14, "#9aa2a0", stroke=INK, stroke_width=2)


def sofa_scrap(c):
    """Screwed up and smoothed out again: a middle piece, creased from down the back of the sofa."""
    dice = Random(21)
    glow(c, (320, 320), 310, color=AMBER, strength=0.25)
    with c.group(at=(320, 320), turn=-14):
        c.polygon([(-210, -190), (-120, -168), (-20, -196), (90, -170), (210, -186), (186, -90), (220, 10), (180, 120),
                   (206, 180), (80, 162), (-30, 190), (-140, 160), (-216, 184), (-188, 60), (-220, -40)],
                  c.linear("#e2d6ac", "#b7a676", end=(1, 1)))
        c.lines([[(-200, -60), (-40, -20), (200, -70)], [(-120, -180), (-90, 20), (-130, 170)], [(40, -190), (70, 170)]],
                "#8d7e52", 2, opacity=0.5)
        rota_rows(c, (("6C", "#4c9a62"), ("1A", PAPER), ("11B", "#d9a23a"), ("3D", RED)), -110, dice)
        for x, y in ((150, -140), (-170, 130), (120, 150)):
            c.circle(x, y, 5, "#7a5a4a", opacity=0.5)


def thursday_scrap(c):
    """The foot of the rota, where the week's days run along the bottom; its fourth is ringed."""
    dice = Random(4)
    glow(c, (320, 300), 310, color=AMBER, strength=0.3)
    with c.group(at=(320, 300), turn=9):
        c.polygon([(-216, -150), (-130, -120), (-40, -160), (60, -126), (170, -156), (220, -120), (214, 170), (-220, 170)],
                  c.linear("#ece2bc", "#c6b487"))
        rota_rows(c, (("2B", "#3f74b0"), ("5A", "#4c9a62")), -60, dice)
        c.lines([[(-200, 76), (200, 76)]], PRINT, 2)
        for day in range(7):
            x = -180 + day * 58
            c.rect(x, 92, 44, 44, "none", stroke=PRINT, stroke_width=2)
            if day == 3:
                c.circle(x + 22, 114, 34, "none", stroke=RED, stroke_width=5, opacity=0.8)
        c.circle(90, -10, 54, "none", stroke="#a8682a", stroke_width=6, opacity=0.25)

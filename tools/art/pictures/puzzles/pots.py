"""Mrs Chan's pantry shelf, with the five soup pots and the rota that gives their order."""

from art.kit import AMBER, BRASS, INK, PAPER, RED, Camera, Canvas, around, bell, darker, glow, lighter, scatter, vignette

from .parts import SHADE, disc, figures, plaster_wall, sheet, wood, writing

# In the rota's order: the colour, the height of the body, and the flat that cooked that day.
POTS = {"Red": ("#c8402e", 130, "3B"), "White": ("#e4e2d2", 160, "7A"), "Green": ("#3f9058", 112, "2D"),
        "Blue": ("#3a68b0", 146, "10C"), "Yellow": ("#e8bc34", 122, "5A")}


def pictures():
    yield "SoupPots/Pantry", pantry()
    yield "SoupPots/Keepsakes", keepsakes()
    for name, (color, height, _) in POTS.items():
        yield f"SoupPots/{name}", pot(color, height)


def pantry():
    c = plaster_wall("#78804e", (960, 330), tiled_to=0.78, tile="#7d8a6a", seed=14)
    view = Camera(c, vanish=(1040, 250), eye=1.5, focal=1000)
    with c.group(at=(630, 70), turn=-1.5):
        sheet(c, 0, 0, 660, 190, "#e6dfbc")
        c.lines([[(20 + day * 124, 22), (20 + day * 124, 170)] for day in range(1, 5)], "#8a7a50", 2)
        for day, (color, _, flat_name) in enumerate(POTS.values()):
            figures(c, str(day + 1), 82 + day * 124, 36, 22, "#8a2a1c")
            c.circle(82 + day * 124, 94, 30, color, stroke="#3a3420", stroke_width=3)
            figures(c, flat_name, 82 + day * 124, 152, 24, "#2b2a3c")
        for x in 14, 646:
            disc(c, x, 14, 8, BRASS, 3)
    c.rect(260, 610, 1400, 130, c.linear((0, SHADE, 0.6), (1, SHADE, 0)))
    for x in 380, 1520:
        c.path(f"M{x} 600h22v130l-22 14Z", "#22261c")
    c.polygon([(290, 540), (1640, 540), (1690, 592), (230, 592)], "#7a5c34")
    wood(c, 230, 592, 1460, 34, "#5c4024", 2)
    for x in range(420, 1501, 270):
        c.ellipse(x, 566, 88, 15, "#a48654", opacity=0.5, stroke="#3a2a14", stroke_width=2)
    c.polygon([(0, 860), (1920, 860), (1920, 1000), (0, 1000)], c.linear("#4a5240", "#838a6c"))
    view.level(0.3).lines([[(x / 2, 1.6), (x / 2, 1.965)] for x in range(-4, 5)], INK, 2, opacity=0.3)
    wood(c, 0, 1000, 1920, 80, "#3a2c1c", 5)
    c.line([(1790, 250), (1790, 520)], "#8d9a94", 10)
    disc(c, 1790, 560, 52, "#8d9a94", 12)
    c.circle(1790, 560, 42, c.linear("#39484a", "#8d9a94"))
    vignette(c, (960, 470), 0.85)
    return c


def pot(color, height):
    c = Canvas(260, 260)
    draw_pot(c, color, height)
    return c


def draw_pot(c, color, height, lifted=0):
    """In a square of 260, standing on (130, 240); `lifted` raises the lid that far, tipped back."""
    top, enamel = 232 - height, c.linear(darker(color, 0.3), (0.28, lighter(color, 0.2)), darker(color, 0.6), end=(1, 0))
    c.ellipse(136, 238, 118, 20, c.radial((0.5, SHADE, 0.7), (1, SHADE, 0)))
    c.stroke(f"M36 {top + 24}q-28-4-26 12t28 14M224 {top + 24}q28-4 26 12t-28 14", "#1c2024", 9)
    c.path(f"M32 {top}H228L222 216Q218 246 130 246Q42 246 38 216Z", enamel)
    c.path("M38 206Q130 238 222 206L222 216Q218 246 130 246Q42 246 38 216Z", SHADE, opacity=0.45)
    for petal in range(5):
        c.circle(*around(124, top + height * 0.54, 14, petal * 72), 9, RED if height == 160 else PAPER, opacity=0.75)
    c.circle(124, top + height * 0.54, 6, AMBER)
    for x, y, dice in scatter(height, 5, 50, top + 24, 160, height - 40):
        c.ellipse(x, y, dice.uniform(2, 7), dice.uniform(2, 4), "#1c2024", opacity=0.8)
    c.ellipse(130, top + 2, 104, 17, "#1c2024")
    if lifted:
        with c.group(transform=f"translate(36 {-lifted}) rotate(-16 130 {top})"):
            lid(c, top, enamel)
    else:
        lid(c, top, enamel)


def lid(c, top, enamel):
    c.path(f"M30 {top}Q50 {top - 40} 130 {top - 40}Q210 {top - 40} 230 {top}Q130 {top + 26} 30 {top}Z", enamel)
    c.stroke(f"M58 {top - 12}Q76 {top - 28} 104 {top - 30}", PAPER, 4, opacity=0.6)
    c.rect(112, top - 56, 36, 22, "#1c2024", 10)


def keepsakes():
    """What stood behind the pots: a child's bowl and a birthday card."""
    c = Canvas(520, 280)
    glow(c, (260, 150), 260, 130, AMBER, 0.55)
    c.ellipse(260, 250, 200, 16, SHADE, opacity=0.4)
    c.path("M80 160H240Q236 226 190 240V252H130V240Q84 226 80 160Z", c.linear(PAPER, "#a9a98c", end=(1, 0.3)))
    c.ellipse(160, 160, 80, 14, "#8d8d74", stroke="#3a68b0", stroke_width=4)
    with c.group(at=(160, 212), scale=0.15):
        bell(c)
    c.polygon([(400, 92), (444, 104), (450, 244), (404, 250)], "#b9a98c")
    c.polygon([(290, 100), (402, 90), (406, 252), (292, 250)], "#f0d6cc")
    figures(c, "5", 348, 160, 64, RED, 8)
    writing(c, 312, 218, 76, 2, gap=14, weight=2)
    return c

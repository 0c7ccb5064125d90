"""Chapter 3: its items and close-ups, the cockroach, the view from under the table, and the soup queue."""

from art.kit import *

from .chapter00_passage import hand
from .puzzles.pots import POTS, draw_pot

SICK = "#78804e"


def pictures():
    yield "Focus/story01/0301", bowl()
    yield "Focus/story01/0302", card()
    yield "Focus/story01/0350", rota_close_up()
    yield "CutScenes/Cockroach/Wall", splashback()
    yield "CutScenes/Cockroach/Pot", layers(lambda c: soup_pot(c, (330, 990), 2.7, "#8a5622", 150))
    yield "CutScenes/Cockroach/Roach", cockroach()
    yield "CutScenes/UnderTable/Floor", layers(kitchen_floor)
    yield "CutScenes/UnderTable/Boots", layers(boots)
    yield "CutScenes/UnderTable/Cloth", layers(table_cloth)
    yield "CutScenes/UnderTable/Head", hood()
    yield "EventCG/story01/004", layers(kitchen_floor, boots, table_cloth, lin_hiding)
    for resource in "EventCG/story01/005", "Chat_BackGround/story01/0304":
        yield resource, soup_queue()


def layers(*parts):
    c = Canvas()
    for draw in parts:
        draw(c)
    return c


def soup_pot(c, foot, scale, color, height):
    with c.group(at=(foot[0] - 130 * scale, foot[1] - 240 * scale), scale=scale):
        draw_pot(c, color, height)


def gingham(surface, u, v, width, height, color):
    surface.rect(u, v, width, height, color)
    columns, rows = round(width / 0.08), round(height / 0.08)
    for column in range(0, columns, 2):
        surface.rect(u + column * width / columns, v, width / columns, height, "#2c5a2c", opacity=0.35)
    for row in range(0, rows, 2):
        surface.rect(u, v + row * height / rows, width, height / rows, "#2c5a2c", opacity=0.35)


def rota(c):
    """The top sheet of a thick pad, 660 by 240 from the origin."""
    for leaf, paper in (16, "#6a6444"), (8, "#b4ac84"), (0, "#e6dfbc"):
        c.rect(leaf * 0.4, leaf, 660, 220, paper)
    c.lines([[(20 + day * 124, 22), (20 + day * 124, 198)] for day in range(1, 5)], "#8a7a50", 2)
    for day, (color, _, flat) in enumerate(POTS.values()):
        x = 82 + day * 124
        digits(c, str(day + 1), x - 7, 56, 28, "#8a2a1c", 4)
        c.circle(x, 108, 34, color, stroke="#3a3420", stroke_width=3)
        digits(c, flat, x + 4 - len(flat) * 12, 194, 32, "#2b2a3c", 4)
    for x in 14, 646:
        c.circle(x, 14, 8, BRASS, stroke=INK, stroke_width=2)


def rota_close_up():
    c = Canvas(640, 640)
    with c.group(at=(70, 290), turn=4):
        c.rect(0, 0, 500, 280, "#b4ac84")
        dice = Random(3)
        for row in range(5):
            for column in range(5):
                c.circle(40 + column * 94, 100 + row * 36, 10, list(POTS.values())[column][0], opacity=0.8)
                scribble(c, 58 + column * 94, 106 + row * 36, 36, dice, size=8, weight=2)
    with c.group(at=(22, 130), scale=0.9, turn=-2):
        rota(c)
    return c


def bowl():
    c = Canvas(640, 640)
    c.ellipse(320, 520, 230, 34, c.radial((0.4, INK, 0.7), (1, INK, 0)))
    c.rect(230, 470, 180, 48, "#a9a98c", 14)
    c.path("M70 220H570Q560 440 400 490Q320 506 240 490Q80 440 70 220Z",
           c.linear("#c9c8b0", (0.3, PAPER), "#8d8d74", end=(1, 0.3)))
    c.ellipse(320, 220, 250, 62, c.linear("#7a7c68", "#dcdac4"), stroke="#3a68b0", stroke_width=10)
    c.path("M452 268L474 296 500 258Z", "#2a2a28")
    c.stroke("M476 296l-8 34 10 22", "#4a4a40", 2)
    c.stroke("M104 300Q124 390 190 436", "#ffffff", 10, opacity=0.5)
    with c.group(at=(316, 410), scale=0.42, turn=8):
        bell(c)
    return c


def card():
    c = Canvas(640, 640)
    c.polygon([(330, 80), (560, 120), (570, 540), (340, 560)], "#c9b49c")
    dice = Random(8)
    for row in range(11):
        scribble(c, 470, 160 + row * 34, 70, dice, dice.choice(("#1c2c4a", "#7a1c14", "#24402c")), 9, 2)
    with c.group(at=(80, 84), turn=-2):
        c.rect(10, 10, 370, 490, INK, opacity=0.4)
        c.rect(0, 0, 370, 490, c.linear("#f6e0d4", "#dcbcb0"))
        c.rect(16, 16, 338, 458, "none", stroke=RED, stroke_width=4, stroke_dasharray="14 10")
        c.rect(80, 200, 210, 110, "#e8807a", 14)
        c.stroke("M84 226q17 30 34 0t34 0t34 0t34 0t34 0t32 0", PAPER, 9)
        c.line([(56, 314), (314, 314)], "#7a5c34", 8)
        for candle in range(5):
            x = 109 + candle * 38
            c.line([(x, 196), (x, 140)], "#3a68b0", 10)
            c.ellipse(x, 116, 9, 16, AMBER)
        digits(c, "21/6", 92, 424, 68, "#8a2a1c", 8)
    return c


def splashback():
    """The tiles between the stove and the papered panel, whose edge leaks light."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1150, 300), eye=1.25, focal=1500)
    wall = view.facing(1.2)
    glaze = c.radial("#c4caa0", (0.5, "#74825c"), "#222c20", at=(900, 380), radius=1200)
    tiles(wall, -1, 0.7, 1.3, 0.875, 0.175, glaze, wear=0.5)
    stains(wall, -0.95, 1.5, 1.1, 0.5, 18, 2, "#3a2a08", 0.4)
    cracks(wall, -0.2, 1.5, 0.4, 6)
    for x, y, dice in scatter(4, 70, 200, 300, 1200, 520):
        c.circle(x, y, dice.uniform(2, 7), "#4a3410", opacity=dice.uniform(0.15, 0.5))
    c.rect(1530, 0, 390, 1080, c.linear("#9c9c66", "#3a3e26", end=(1, 0.6)))
    for row in range(8):
        for column in range(3):
            c.ellipse(1600 + column * 130 + row % 2 * 65, 60 + row * 140, 16, 26, "#6a3a24", opacity=0.35)
    c.rect(1720, 0, 200, 250, "#a83424")
    c.rect(1750, 0, 170, 226, "#e6e2c4")
    view.box(-1.1, 0.55, 0.85, 1.3, 0.3, 0.35, "#3a4234", top="#7a8066")
    vignette(c, (1020, 460), 0.85)
    c.rect(1516, 0, 16, 1080, INK)
    c.rect(1522, 0, 4, 1080, WARM)
    glow(c, (1524, 330), 110, 520, AMBER, 0.5)
    return c


def cockroach():
    """Heading right."""
    c = Canvas(420, 260)
    with c.group(at=(170, 130)):
        c.ellipse(-6, 14, 104, 50, c.radial((0.5, INK, 0.5), (1, INK, 0)))
        for side in 1, -1:
            with c.group(scale=(1, side)):
                c.stroke("M44 20l22 28 30 8M14 26l-4 42-36 26M-16 26l-44 34-62 16", "#2a1408", 6)
                c.stroke("M-70 62l-4 12M-88 67l-4 12M-104 71l-4 11M0 76l6 10M-12 84l5 10M-86 12l-24 14", "#2a1408", 3)
                c.stroke(f"M88 6Q160 {14 + side * 6} 236 {74 + side * 22}", "#2a1408", 3)
        c.ellipse(78, 0, 17, 16, "#1c0e06")
        c.ellipse(-22, 0, 80, 36, c.linear("#a8581c", (0.5, "#5c2a0c"), "#2a1206"))
        c.ellipse(50, 0, 27, 30, c.radial("#2a1206", (0.6, "#4a220a"), "#b8782c"))
        c.stroke("M24 0L-100 3", "#1c0e06", 2.5)
        c.stroke("M8-20Q-30-28-66-16", WARM, 5, opacity=0.6)
    return c


def kitchen_floor(c):
    c.rect(0, 0, 1920, 1080, INK)
    view = Camera(c, vanish=(1150, 480), eye=0.3, focal=1100)
    wall, floor = view.facing(2.4), view.level(0)
    tiles(wall, -2.6, 0, 4.4, 1.4, 0.175, c.radial("#3a5248", "#08120f", at=(1400, 480), radius=1200), wear=0.3)
    wall.rect(0.45, 0, 0.85, 1.4, c.linear("#12241f", "#6a8a7c"), stroke=INK, stroke_width=14)
    floor.rect(-3, 0.5, 5, 1.9, c.radial("#5a7058", (0.5, "#24362c"), "#08100e", at=(1250, 720), radius=1100))
    for column in range(16):
        for row in range(column % 2, 6, 2):
            floor.rect(-3 + column * 0.3, 0.5 + row * 0.316, 0.3, 0.316, "#140a08", opacity=0.42)
    view.box(-2.6, 0, 1.9, 1.7, 1, 0.5, "#16201a")
    puddle(floor, 0.25, 1.3, 0.55, 0.5, 3, "#2c6a68")
    floor.lines([[(-0.42, 0.85), (-0.26, 0.95)]], "#7a1c14", 9)


def boots(c):
    glow(c, (820, 800), 520, 130, "#fff6dc", 0.6)
    cone(c, (1020, 160), (820, 820), 620, "#fff6dc", 0.4, source_width=120)
    for x, y, scale in (1400, 770, 0.94), (1170, 800, 1):
        with c.group(at=(x, y), scale=scale):
            c.ellipse(-30, 4, 180, 26, c.radial((0.5, INK, 0.8), (1, INK, 0)))
            c.rect(-130, 8, 200, 170, c.linear((0, INK, 0.55), (1, INK, 0)), 30)
            c.path("M-66-420H82L72-150Q88-70 82-20H-160Q-172-78-104-94Q-58-110-54-170Z",
                   c.linear("#33463f", (0.3, "#101a1a"), "#04080a", end=(1, 0)))
            c.path("M-166-24H86V4H20L14-8H-20L-28 4H-160Z", "#4a3a20")
            c.stroke("M-52-380L-42-180Q-46-104-104-82Q-136-74-146-48", COLD, 5, opacity=0.65)
            c.stroke("M-48-150Q0-128 60-150M-44-124Q-4-104 40-116", INK, 4)
    c.path("M1080 0H1500L1548 440Q1470 470 1400 446Q1300 484 1220 456Q1120 478 1046 450Z",
           c.linear("#3a524a", (0.3, "#1c2a28"), "#0a1212", end=(1, 0)))
    c.stroke("M1170 100L1140 456M1290 100L1296 462M1420 100L1456 450", INK, 7, opacity=0.6)
    for x, y, dice in scatter(5, 12, 1050, 480, 490, 230):
        c.ellipse(x, y, 2.5, dice.uniform(6, 14), COLD, opacity=0.6)


def table_cloth(c):
    for x in 150, 1730:
        c.polygon([(x, 0), (x + 110, 0), (x + 92, 1000), (x + 18, 1000)], c.linear("#0a0806", "#2e2214", "#0a0806", end=(1, 0)))
    hem = "M0 0H1920V250" + "q-60 46-120 14t-120-14" * 8 + "Z"
    c.path(hem, c.radial("#7f8858", (0.5, "#39432a"), "#0e140e", at=(1000, 300), radius=1050))
    with c.clip(hem):
        c.lines([[(x, 0), (x + (x - 960) * 0.04, 320)] for x in range(0, 1921, 128)] + [[(0, y), (1920, y)] for y in (100, 228)],
                "#10280f", 62, opacity=0.35)
        c.rect(0, 0, 1920, 300, c.linear((0, INK, 0.95), (1, INK, 0)))
    vignette(c, (1080, 600), 0.8)


def hood():
    """Hanging upside down from behind the cloth, between his hands. Where the face should be, there is only the torch."""
    c = Canvas(1400, 1200)
    oilskin = c.radial("#4a6254", (0.4, "#22332d"), "#070d0e", at=(560, 690), radius=620)
    for side in -1, 1:
        with c.group(at=(560, 0), flip=side < 0):
            c.ellipse(420, 1090, 140, 34, c.radial((0.4, INK, 0.8), (1, INK, 0)))
            with c.group(at=(404, 960), turn=172, scale=(0.95, 1.05)):
                hand(c, c.linear("#9db5a8", "#42585a", start=(0, -170), end=(0, 80), absolute=True))
            c.path("M130 0H420Q540 380 500 600L478 900Q410 930 330 904L340 620Q300 440 130 380Z",
                   c.linear("#33463f", (0.5, "#16221f"), "#070d0e", start=(0.3, 0), end=(1, 0)))
            c.stroke("M346 620Q420 660 494 606M340 700Q400 740 470 716M334 858Q410 886 480 856", INK, 7, opacity=0.7)
            c.stroke("M344 640L336 890", COLD, 4, opacity=0.45)
    c.path("M250 0H870V400Q560 520 250 400Z", "#0e1716")
    c.path("M400 380Q300 520 316 720Q340 900 470 970Q540 1000 572 1062Q600 990 670 956Q800 880 806 700Q812 510 720 380Z", oilskin,
           stroke=INK, stroke_width=8)
    c.stroke("M572 1050L566 900M352 760Q400 900 490 940M770 750Q730 880 650 930M372 470Q340 560 346 660M748 470Q782 560 776 650",
             INK, 7, opacity=0.6)
    c.stroke("M322 740Q346 896 470 964Q536 996 568 1050M800 720Q790 820 730 900", COLD, 5, opacity=0.5)
    opening = "M470 440Q560 410 650 440Q740 560 728 720Q700 836 562 850Q420 836 394 720Q380 560 470 440Z"
    c.path(opening, "#010203", stroke="#5d7866", stroke_width=16)
    c.path("M380 730Q560 850 742 730Q716 890 562 904Q406 890 380 730Z", c.linear("#7f9a84", "#2a3c34"),
           stroke=INK, stroke_width=5)
    for x, y, end in (424, 500, 1020), (700, 500, 1070):
        c.stroke(f"M{x} {y}Q{x + (x - 560) * 0.5} {y + 60} {x + (x - 560) * 0.5} {end}", "#8a9478", 5)
        c.rect(x + (x - 560) * 0.5 - 8, end, 16, 36, BRASS, 6)
    for x, y, dice in scatter(2, 14, 420, 1010, 300, 150):
        c.ellipse(x, y, 3, dice.uniform(8, 20), COLD, opacity=0.6)
    glow(c, (560, 660), 480, color="#fff6dc", strength=0.12)
    c.circle(560, 660, 54, c.radial("#ffffff", (0.5, "#fff6dc"), (0.8, "#c9c090"), "#4a4a38"), stroke="#56625e", stroke_width=6)
    glow(c, (560, 660), 550, 18, "#ffffff", 0.8)
    glow(c, (560, 660), 110, color="#ffffff", strength=0.8)
    return c


def lin_hiding(c):
    with c.group(at=(110, 290), scale=1.15, turn=6):
        bust(c, "lin", "scare")
    vignette(c, (900, 640), 0.6)


def soup_queue():
    """The ninth floor as Mrs Chan remembers it."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(620, 450), eye=1.15, focal=1150)
    lamp = view.point(1.4, 1.3, 3.1)
    plaster = c.radial("#f1cc88", (0.4, "#a8804a"), (1, "#2a2014"), at=lamp, radius=1400)
    ground = c.radial("#c99a54", (0.5, "#6a4c2a"), (1, "#1c140c"), at=(1150, 900), radius=1100)
    left, right, back, floor, _ = view.room(-1.2, 1.6, 2.6, 12, plaster, ground, c.linear("#2a2014", "#6a5230"))
    tiles(floor, -1.2, 2, 2.8, 10, 0.4)
    back.rect(-0.5, 0.9, 1.4, 1.3, c.linear("#e88a5a", WARM))
    glow(c, back.point(0.2, 1.5), 260, color=WARM, strength=0.6)
    for wall in left, right:
        tiles(wall, 1, 0, 11, 1.1, 0.22, c.radial("#7a9458", "#1c2a1a", at=lamp, radius=1300))
    for wall, z in (left, 2.7), (left, 6), (right, 7):
        gate(wall, z, color="#a89868")
    right.rect(1.93, 0, 1.14, 2.12, "#3a2410")
    right.rect(2, 0, 1, 2.05, c.linear("#ffe2a8", AMBER, "#c9782c"))
    right.rect(3.2, 1.55, 0.4, 0.24, "#f1e2b0", stroke="#3a2410", stroke_width=3)
    digits(right, "9C", 3.54, 1.6, 0.15, "#7a1c14", 5, mirrored=True)
    beam(c, [floor.point(1.6, 3), floor.point(1.6, 2)], [floor.point(-0.6, 3.6), floor.point(-0.2, 1.9)], WARM, 0.5)
    for z in 9, 6.5, 4.4:
        cable(view, (-1.2, 2.45, z), (1.6, 2.45, z), 0.08, "#2a2014", 3)
        glow(c, view.point(0.2, 2.33, z), view.scale(z) * 0.7, color=WARM, strength=0.8)
        c.circle(*view.point(0.2, 2.33, z), view.scale(z) * 0.05, "#fff6dc")
    neighbours(view)
    for index in range(5):
        color, height, _ = list(POTS.values())[index % 5]
        z, across = 3.5 - index * 0.15, -0.95 + index * 0.23
        soup_pot(c, view.point(across, 0, z), view.scale(z) / 760, color, height)
        x, y = view.point(across, 0.3, z)
        with c.group(at=(x, y), scale=view.scale(z) / 400):
            c.stroke("M-8 0q-18-26 0-50t0-52M14-6q-14-22 0-40t2-36", PAPER, 5, opacity=0.35)
    with c.group(at=(1290, 190), scale=1):
        bust(c, "yui_alive", "smile")
    with c.group(at=(1190, 560), scale=0.66):
        child_from_behind(c)
    wash(c, AMBER, 0.12)
    vignette(c, (1080, 520), 0.75)
    return c


def neighbours(view):
    c = view.canvas
    queue = ((neighbour(4, False, "#5d6b62"), 0.1, 9.5, 1.7), (neighbour(2, True, "#6a5a86"), -0.75, 8, 1.58),
             ("yu", 0.5, 6.9, 1.62), (neighbour(3, False, "#48658a"), -0.25, 5.9, 1.72),
             (neighbour(1, True, "#a83f36"), -0.72, 4.5, 1.56), (neighbour(6, True, "#3f7a6a"), 1.3, 5.4, 1.58),
             ("boy", 0.5, 3.5, 1.36))
    for index, (who, x, z, height) in enumerate(queue):
        color, tall, _ = list(POTS.values())[index % 5]
        view.shadow(x, z, 0.35, 0.25)
        person(c, view.point(x, 0, z), height * view.scale(z), who, "laugh" if index % 3 == 1 else "smile", (170, 900),
               lambda c: soup_pot(c, (0, 150), 1.5, color, tall))


def child_from_behind(c):
    """Her face stays unseen until 9C is opened."""
    c.path("M130 900L170 520Q180 446 270 420H382Q472 446 482 520L522 900Z", c.linear("#b8861c", "#f0c23a", end=(1, 0)))
    c.path("M214 420Q200 600 326 640Q452 600 438 420Z", "#d9a825", stroke="#6b4e10", stroke_width=5)
    c.path("M196 270Q186 116 326 110Q466 116 456 270L460 410Q326 446 192 410Z", "#14100e")
    c.stroke("M356 114Q462 130 456 270L460 404", WARM, 7, opacity=0.8)
    c.stroke("M250 190Q290 146 346 148M270 300L266 400M380 300L386 400", "#3a3430", 5)

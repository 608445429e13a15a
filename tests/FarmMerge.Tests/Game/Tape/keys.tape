start	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store cjew=1001 coin='1000' cpreview=102 firstPlay=1 jewMap='1_0_3_2_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_0_2_0_0_' nAllFit=1 nBomb=1 nShove=1 ready1=0 ready2=0 score='0'
key Up	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Right	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Right	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Up	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Up	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Up	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...../.....2/3...../2....2/3...../......	q 1001 102 0 0 [5_0] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1....A/.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store cjew=102 cpreview=1 gameStep='1' jewMap='1_0_3_2_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_1001_2_0_2_0_0_'
wait 0.3	level1	1...A./.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store jewMap='1_0_3_2_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_1001_0_0_0_0_0_0_2_0_2_0_0_'
key Left	level1	1...A./.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...A./.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...A./.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
wait 0.3	level1	1...A./.....2/3...../2....2/3...../......	q 102 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store cjew=1 gameStep='2' itemUsed='1' jewMap='1_0_3_2_3_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_2_0_2_0_0_' monsterkilled_1001_2='1' nj200='1'
key Enter	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
wait 0.3	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [2_0] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [2_0] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1...T./.....2/3...../2....2/3...../......	q 1 1 0 0 [1_0] t1	s 0 c 1000 st 2 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	11..T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store gameStep='3' jewMap='1_0_3_2_3_0_1_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_2_0_2_0_0_' nj1='1'
wait 0.3	level1	11..T./.....2/3...../2....2/3...../......	q 1 1 0 0 [] t1	s 0 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Q	level1	11..T./.....2/3...../2....2/3...../......	q 1 2 1 0 [] t1	s 0 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store cpreview=2 ready1=1
key Right	level1	11..T./.....2/3...../2....2/3...../......	q 1 2 1 0 [] t1	s 0 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	11..T./.....2/3...../2....2/3...../......	q 1 2 1 0 [2_0] t1	s 0 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store cjew=2 jewMap='0_0_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_2_0_2_0_0_' nj2='1' score='300'
wait 0.05	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Down	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Down	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./.....2/3...../2....2/3...../......	q 2 2 1 0 [5_2] t1	s 300 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store cpreview=1 jewMap='0_0_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj3='1' score='900'
wait 0.3	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Up	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Up	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [1_0] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [1_0] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..2.T./....../3....3/2...../3...../......	q 2 1 1 0 [1_0] t1	s 900 c 1000 st 3 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	.22.T./....../3....3/2...../3...../......	q 1 2 1 0 [] t1	s 900 c 1000 st 4 it 1 tools 111 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='4' jewMap='0_0_3_2_3_0_2_0_0_0_0_0_2_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='2'
wait 0.1	level1	.22.T./....../3....3/2...../3...../......	q 1 2 1 0 [] t1	s 900 c 1000 st 4 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	.22.T./....../3....3/2...../3...../......	q 1 2 1 0 [] t1	s 900 c 1000 st 4 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	.22.T./....../3....3/2...../3...../......	q 1 2 1 0 [0_0] t1	s 900 c 1000 st 4 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='5' jewMap='1_0_3_2_3_0_2_0_0_0_0_0_2_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='2'
wait 0.3	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	122.T./....../3....3/2...../3...../......	q 2 1 1 0 [3_0] t1	s 900 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1..3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store cjew=1 jewMap='1_0_3_2_3_0_0_0_0_0_0_0_0_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj3='2' score='1500'
wait 0.3	level1	1..3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1..3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1..3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1..3T./....../3....3/2...../3...../......	q 1 1 1 0 [1_0] t1	s 1500 c 1000 st 5 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	11.3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store gameStep='6' jewMap='1_0_3_2_3_0_1_0_0_0_0_0_0_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='3'
wait 0.05	level1	11.3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	11.3T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1500 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	11.3T./....../3....3/2...../3...../......	q 1 1 1 0 [2_0] t1	s 1500 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store jewMap='0_0_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='3' score='1800'
wait 0.3	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 0 [] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key W	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store ready2=1
key Left	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..23T./....../3....3/2...../3...../......	q 1 1 1 1 [0_0] t1	s 1800 c 1000 st 6 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1.23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 7 it 1 tools 111 lock 0 fail False tut False	store gameStep='7' jewMap='1_0_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='4'
wait 0.3	level1	1.23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 7 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	1.23T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 7 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1.23T./....../3....3/2...../3...../......	q 1 1 1 1 [1_0] t1	s 1800 c 1000 st 7 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1123T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store gameStep='8' jewMap='1_0_3_2_3_0_1_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='5'
wait 0.3	level1	1123T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Left	level1	1123T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Down	level1	1123T./....../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 1800 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1123T./....../3....3/2...../3...../......	q 1 1 1 1 [0_1] t1	s 1800 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store jewMap='0_2_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='4' score='2100'
wait 0.1	level1	..23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Up	level1	..23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	..23T./2...../3....3/2...../3...../......	q 1 1 1 1 [0_0] t1	s 2100 c 1000 st 8 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1.23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 9 it 1 tools 111 lock 0 fail False tut False	store gameStep='9' jewMap='1_2_3_2_3_0_0_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='6'
wait 0.05	level1	1.23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 9 it 1 tools 111 lock 0 fail False tut False	store 
key Right	level1	1.23T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 9 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1.23T./2...../3....3/2...../3...../......	q 1 1 1 1 [1_0] t1	s 2100 c 1000 st 9 it 1 tools 111 lock 0 fail False tut False	store 
key Enter	level1	1123T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 10 it 1 tools 111 lock 0 fail False tut False	store gameStep='10' jewMap='1_2_3_2_3_0_1_0_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='7'
wait 0.3	level1	1123T./2...../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2100 c 1000 st 10 it 1 tools 111 lock 0 fail False tut False	store 
key Digit1	level1	1123T./2...../3....3/2...../3...../......	q 101 1 1 1 [] t1	s 2100 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store cjew=101 nAllFit=0
key Down	level1	1123T./2...../3....3/2...../3...../......	q 101 1 1 1 [] t1	s 2100 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	1123T./2...../3....3/2...../3...../......	q 101 1 1 1 [1_1] t1	s 2100 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	..23T./22..../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2400 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store cjew=1 jewMap='0_2_3_2_3_0_0_2_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='5' score='2400'
wait 0.3	level1	..23T./22..../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2400 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Left	level1	..23T./22..../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2400 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Up	level1	..23T./22..../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 2400 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	..23T./22..../3....3/2...../3...../......	q 1 1 1 1 [0_0] t1	s 2400 c 1000 st 10 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	1.23T./22..../3....3/2...../3...../......	q 1 2 1 1 [] t1	s 2400 c 1000 st 11 it 1 tools 011 lock 0 fail False tut False	store cpreview=2 gameStep='11' jewMap='1_2_3_2_3_0_0_2_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='8'
wait 0.3	level1	1.23T./22..../3....3/2...../3...../......	q 1 2 1 1 [] t1	s 2400 c 1000 st 11 it 1 tools 011 lock 0 fail False tut False	store 
key Right	level1	1.23T./22..../3....3/2...../3...../......	q 1 2 1 1 [] t1	s 2400 c 1000 st 11 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	1.23T./22..../3....3/2...../3...../......	q 1 2 1 1 [1_0] t1	s 2400 c 1000 st 11 it 1 tools 011 lock 0 fail False tut False	store 
key Enter	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 12 it 1 tools 011 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='12' jewMap='1_2_3_2_3_0_1_2_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='9'
wait 0.3	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 12 it 1 tools 011 lock 0 fail False tut False	store 
key Digit2	level1	1123T./22..../3....3/2...../3...../......	q 102 1 1 1 [] t1	s 2400 c 1000 st 12 it 1 tools 001 lock 0 fail False tut False	store cjew=102 nBomb=0
key Left	level1	1123T./22..../3....3/2...../3...../......	q 102 1 1 1 [] t1	s 2400 c 1000 st 12 it 1 tools 001 lock 0 fail False tut False	store 
key Enter	level1	1123T./22..../3....3/2...../3...../......	q 102 1 1 1 [] t1	s 2400 c 1000 st 12 it 1 tools 001 lock 0 fail False tut False	store 
key Enter	level1	.123T./22..../3....3/2...../3...../......	q 1 2 1 1 [] t1	s 2400 c 1000 st 13 it 2 tools 001 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='13' itemUsed='2' jewMap='0_2_3_2_3_0_1_2_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
wait 0.05	level1	.123T./22..../3....3/2...../3...../......	q 1 2 1 1 [] t1	s 2400 c 1000 st 13 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	.123T./22..../3....3/2...../3...../......	q 1 2 1 1 [0_0] t1	s 2400 c 1000 st 13 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='14' jewMap='1_2_3_2_3_0_1_2_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='10'
wait 0.1	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Right	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Right	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Down	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	1123T./22..../3....3/2...../3...../......	q 2 1 1 1 [2_1] t1	s 2400 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	11.3T./..3.../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 3200 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store cjew=1 jewMap='1_0_3_2_3_0_1_0_0_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj3='3' score='3200'
wait 0.3	level1	11.3T./..3.../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 3200 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Up	level1	11.3T./..3.../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 3200 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	11.3T./..3.../3....3/2...../3...../......	q 1 1 1 1 [2_0] t1	s 3200 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Enter	level1	..23T./..3.../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 3500 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store jewMap='0_0_3_2_3_0_0_0_0_0_0_0_2_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='6' score='3500'
wait 0.3	level1	..23T./..3.../3....3/2...../3...../......	q 1 1 1 1 [] t1	s 3500 c 1000 st 14 it 2 tools 001 lock 0 fail False tut False	store 
key Digit3	level1	..23T./..3.../3....3/2...../3...../......	q 103 1 1 1 [] t1	s 3500 c 1000 st 14 it 2 tools 000 lock 0 fail False tut False	store cjew=103 nShove=0
key Enter	level1	..23T./..3.../3....3/2...../3...../......	q 103 1 1 1 [] t1	s 3500 c 1000 st 14 it 2 tools 000 lock 0 fail False tut False	store 
key Enter	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='15' itemUsed='3' jewMap='0_0_3_2_3_0_0_0_0_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
wait 0.3	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	...3T./..3.../3....3/2...../3...../......	q 2 1 1 1 [1_3] t1	s 3500 c 1000 st 15 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='16' jewMap='0_0_3_2_3_0_0_0_0_2_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='7'
wait 0.05	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	...3T./..3.../3....3/22..../3...../......	q 1 2 1 1 [0_0] t1	s 3500 c 1000 st 16 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='17' jewMap='1_0_3_2_3_0_0_0_0_2_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='11'
wait 0.3	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key P	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.5	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key P	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.2	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1..3T./..3.../3....3/22..../3...../......	q 2 2 1 1 [1_2] t1	s 3500 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1..3T./..3.../33...3/....../3...../......	q 2 1 1 1 [] t1	s 4100 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store cpreview=1 jewMap='1_0_3_0_3_0_0_0_3_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj3='4' score='4100'
wait 0.3	level1	1..3T./..3.../33...3/....../3...../......	q 2 1 1 1 [] t1	s 4100 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	1..3T./..3.../33...3/....../3...../......	q 2 1 1 1 [] t1	s 4100 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	1..3T./..3.../33...3/....../3...../......	q 2 1 1 1 [] t1	s 4100 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1..3T./..3.../33...3/....../3...../......	q 2 1 1 1 [1_0] t1	s 4100 c 1000 st 17 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./..3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 18 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='18' jewMap='1_0_3_0_3_0_2_0_3_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='8'
wait 0.1	level1	12.3T./..3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 18 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	12.3T./..3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 18 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	12.3T./..3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 18 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./..3.../33...3/....../3...../......	q 1 1 1 1 [0_1] t1	s 4100 c 1000 st 18 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./1.3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store gameStep='19' jewMap='1_1_3_0_3_0_2_0_3_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='12'
wait 0.3	level1	12.3T./1.3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	12.3T./1.3.../33...3/....../3...../......	q 1 1 1 1 [] t1	s 4100 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./1.3.../33...3/....../3...../......	q 1 1 1 1 [1_1] t1	s 4100 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.2.3T./.23.../33...3/....../3...../......	q 1 2 1 1 [] t1	s 4400 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 jewMap='0_0_3_0_3_0_2_2_3_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='9' score='4400'
wait 0.05	level1	.2.3T./.23.../33...3/....../3...../......	q 1 2 1 1 [] t1	s 4400 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	.2.3T./.23.../33...3/....../3...../......	q 1 2 1 1 [] t1	s 4400 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	.2.3T./.23.../33...3/....../3...../......	q 1 2 1 1 [] t1	s 4400 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.2.3T./.23.../33...3/....../3...../......	q 1 2 1 1 [0_0] t1	s 4400 c 1000 st 19 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./.23.../33...3/....../3...../......	q 2 2 1 1 [] t1	s 4400 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='20' jewMap='1_0_3_0_3_0_2_2_3_0_0_0_0_3_0_0_0_0_3_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='13'
wait 0.3	level1	12.3T./.23.../33...3/....../3...../......	q 2 2 1 1 [] t1	s 4400 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	12.3T./.23.../33...3/....../3...../......	q 2 2 1 1 [] t1	s 4400 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	12.3T./.23.../33...3/....../3...../......	q 2 2 1 1 [] t1	s 4400 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	12.3T./.23.../33...3/....../3...../......	q 2 2 1 1 [2_0] t1	s 4400 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1.4.T./....../33...3/....../3...../......	q 2 1 1 1 [] t1	s 5900 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store bestjew=4 cpreview=1 jewMap='1_0_3_0_3_0_0_0_3_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj4='1' score='5900'
wait 0.3	level1	1.4.T./....../33...3/....../3...../......	q 2 1 1 1 [] t1	s 5900 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	1.4.T./....../33...3/....../3...../......	q 2 1 1 1 [] t1	s 5900 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1.4.T./....../33...3/....../3...../......	q 2 1 1 1 [1_0] t1	s 5900 c 1000 st 20 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./....../33...3/....../3...../......	q 1 101 1 1 [] t1	s 5900 c 1000 st 21 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=101 gameStep='21' jewMap='1_0_3_0_3_0_2_0_3_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='10'
wait 0.3	level1	124.T./....../33...3/....../3...../......	q 1 101 1 1 [] t1	s 5900 c 1000 st 21 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	124.T./....../33...3/....../3...../......	q 1 101 1 1 [] t1	s 5900 c 1000 st 21 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	124.T./....../33...3/....../3...../......	q 1 101 1 1 [] t1	s 5900 c 1000 st 21 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./....../33...3/....../3...../......	q 1 101 1 1 [0_1] t1	s 5900 c 1000 st 21 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./1...../33...3/....../3...../......	q 101 1 1 1 [] t1	s 5900 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store cjew=101 cpreview=1 gameStep='22' jewMap='1_1_3_0_3_0_2_0_3_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='14'
wait 0.3	level1	124.T./1...../33...3/....../3...../......	q 101 1 1 1 [] t1	s 5900 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	124.T./1...../33...3/....../3...../......	q 101 1 1 1 [] t1	s 5900 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./1...../33...3/....../3...../......	q 101 1 1 1 [1_1] t1	s 5900 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.24.T./.2..../33...3/....../3...../......	q 1 2 1 1 [] t1	s 6200 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 jewMap='0_0_3_0_3_0_2_2_3_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='11' score='6200'
wait 0.05	level1	.24.T./.2..../33...3/....../3...../......	q 1 2 1 1 [] t1	s 6200 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	.24.T./.2..../33...3/....../3...../......	q 1 2 1 1 [] t1	s 6200 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	.24.T./.2..../33...3/....../3...../......	q 1 2 1 1 [] t1	s 6200 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.24.T./.2..../33...3/....../3...../......	q 1 2 1 1 [0_0] t1	s 6200 c 1000 st 22 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./.2..../33...3/....../3...../......	q 2 1001 1 1 [] t1	s 6200 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1001 gameStep='23' jewMap='1_0_3_0_3_0_2_2_3_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='15'
wait 0.3	level1	124.T./.2..../33...3/....../3...../......	q 2 1001 1 1 [] t1	s 6200 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	124.T./.2..../33...3/....../3...../......	q 2 1001 1 1 [] t1	s 6200 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	124.T./.2..../33...3/....../3...../......	q 2 1001 1 1 [0_1] t1	s 6200 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1.4.T./4...../.....3/....../3...../......	q 1001 1 1 1 [] t1	s 7700 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 jewMap='1_4_0_0_3_0_0_0_0_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj4='2' score='7700'
wait 0.3	level1	1.4.T./4...../.....3/....../3...../......	q 1001 1 1 1 [] t1	s 7700 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	1.4.T./4...../.....3/....../3...../......	q 1001 1 1 1 [] t1	s 7700 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	1.4.T./4...../.....3/....../3...../......	q 1001 1 1 1 [] t1	s 7700 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1.4.T./4...../.....3/....../3...../......	q 1001 1 1 1 [1_0] t1	s 7700 c 1000 st 23 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	1A4.T./4...../.....3/....../3...../......	q 1 1 1 1 [] t1	s 7700 c 1000 st 24 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='24' jewMap='1_4_0_0_3_0_1001_0_0_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
wait 0.3	level1	1.4.T./4A..../.....3/....../3...../......	q 1 1 1 1 [] t1	s 7700 c 1000 st 24 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_4_0_0_3_0_0_1001_0_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
key Enter	level1	1.4.T./4A..../.....3/....../3...../......	q 1 1 1 1 [1_0] t1	s 7700 c 1000 st 24 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	114.T./4A..../.....3/....../3...../......	q 1 2 1 1 [] t1	s 7700 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='25' jewMap='1_4_0_0_3_0_1_1001_0_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='16'
wait 0.3	level1	114.T./4.A.../.....3/....../3...../......	q 1 2 1 1 [] t1	s 7700 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_4_0_0_3_0_1_0_0_0_0_0_4_1001_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
key Down	level1	114.T./4.A.../.....3/....../3...../......	q 1 2 1 1 [] t1	s 7700 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	114.T./4.A.../.....3/....../3...../......	q 1 2 1 1 [1_1] t1	s 7700 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	..4.T./42A.../.....3/....../3...../......	q 2 1001 1 1 [] t1	s 8000 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1001 jewMap='0_4_0_0_3_0_0_2_0_0_0_0_4_1001_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='12' score='8000'
wait 0.05	level1	..4.T./42A.../.....3/....../3...../......	q 2 1001 1 1 [] t1	s 8000 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	..4.T./42A.../.....3/....../3...../......	q 2 1001 1 1 [] t1	s 8000 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	..4.T./42A.../.....3/....../3...../......	q 2 1001 1 1 [1_0] t1	s 8000 c 1000 st 25 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.24.T./42A.../.....3/....../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 26 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='26' jewMap='0_4_0_0_3_0_2_2_0_0_0_0_4_1001_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj2='13'
wait 0.3	level1	.24.T./42..../.A...3/....../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 26 it 3 tools 000 lock 0 fail False tut False	store jewMap='0_4_0_0_3_0_2_2_1001_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
key Left	level1	.24.T./42..../.A...3/....../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 26 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.24.T./42..../.A...3/....../3...../......	q 1001 1 1 1 [0_0] t1	s 8000 c 1000 st 26 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T24.T./42..../.A...3/....../3...../......	q 1 1001 1 1 [] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=1001 gameStep='27' jewMap='200_4_0_0_3_0_2_2_1001_0_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' monsterkilled_1001_2='2' nj200='2'
wait 0.1	level1	T24.T./42..../.A...3/....../3...../......	q 1 1001 1 1 [] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T24.T./42..../.A...3/....../3...../......	q 1 1001 1 1 [] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T24.T./42..../.A...3/....../3...../......	q 1 1001 1 1 [] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T24.T./42..../.....3/.A..../3...../......	q 1 1001 1 1 [] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_0_0_3_0_2_2_0_1001_0_0_4_0_0_0_0_0_0_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
key Enter	level1	T24.T./42..../.....3/.A..../3...../......	q 1 1001 1 1 [3_0] t1	s 8000 c 1000 st 27 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241T./42..../.....3/.A..../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 28 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='28' jewMap='200_4_0_0_3_0_2_2_0_1001_0_0_4_0_0_0_0_0_1_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_' nj1='17'
wait 0.3	level1	T241T./42..../.....3/..A.../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 28 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_0_1001_0_0_1_0_0_0_0_0_200_0_0_0_0_0_0_0_3_0_0_0_'
key Right	level1	T241T./42..../.....3/..A.../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 28 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241T./42..../.....3/..A.../3...../......	q 1001 1 1 1 [] t1	s 8000 c 1000 st 28 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241T./42..../.....3/..A.../3...../......	q 1001 1 1 1 [5_0] t1	s 8000 c 1000 st 28 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TA/42..../.....3/..A.../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='29' jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_0_1001_0_0_1_0_0_0_0_0_200_0_0_0_0_0_1001_0_3_0_0_0_'
wait 0.3	level1	T241T./42...A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_1001_0_0_0_1_0_0_0_0_0_200_0_0_0_0_0_0_1001_3_0_0_0_'
key Left	level1	T241T./42...A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241T./42...A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241T./42...A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241T./42...A/..A..3/....../3...../......	q 1 1 1 1 [3_1] t1	s 8000 c 1000 st 29 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241T./42.1.A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store gameStep='30' jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_1001_0_0_0_1_1_0_0_0_0_200_0_0_0_0_0_0_1001_3_0_0_0_' nj1='18'
wait 0.05	level1	T241T./42.1.A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241T./42.1.A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241T./42.1.A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241T./42.1.A/..A..3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TA/42.1../...A.3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_0_0_0_0_1_1_1001_0_0_0_200_0_0_0_0_0_1001_0_3_0_0_0_'
key Enter	level1	T241TA/42.1../...A.3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.3	level1	T241TA/42.1../...A.3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TA/42.1../...A.3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TA/42.1../...A.3/....../3...../......	q 1 1 1 1 [5_1] t1	s 8000 c 1000 st 30 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/...A.3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store gameStep='31' jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_0_0_0_0_1_1_1001_0_0_0_200_0_0_0_0_0_200_1_3_0_0_0_' monsterkilled_1001_2='3' nj1='19' nj200='3'
wait 0.3	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_0_0_3_0_2_2_0_0_0_0_4_0_0_0_0_0_1_1_0_0_0_0_200_0_1001_0_0_0_200_1_3_0_0_0_'
key Left	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/....A3/....../3...../......	q 1 1 1 1 [0_2] t1	s 8000 c 1000 st 31 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/1...A3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 32 it 3 tools 000 lock 0 fail False tut False	store gameStep='32' jewMap='200_4_1_0_3_0_2_2_0_0_0_0_4_0_0_0_0_0_1_1_0_0_0_0_200_0_1001_0_0_0_200_1_3_0_0_0_' nj1='20'
wait 0.3	level1	T241TT/42.1A1/1....3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 32 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_0_0_0_4_0_0_0_0_0_1_1_0_0_0_0_200_1001_0_0_0_0_200_1_3_0_0_0_'
key Right	level1	T241TT/42.1A1/1....3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 32 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.1A1/1....3/....../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 32 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1A1/1....3/....../3...../......	q 1 1 1 1 [2_2] t1	s 8000 c 1000 st 32 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1A1/1.1..3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='33' jewMap='200_4_1_0_3_0_2_2_0_0_0_0_4_0_1_0_0_0_1_1_0_0_0_0_200_1001_0_0_0_0_200_1_3_0_0_0_' nj1='21'
wait 0.1	level1	T241TT/42.1A1/1.1..3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.1A1/1.1..3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.1A1/1.1..3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_0_0_0_4_0_1_0_0_0_1_1_0_0_0_0_200_0_1001_0_0_0_200_1_3_0_0_0_'
key Enter	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.05	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/1.1.A3/....../3...../......	q 1 2 1 1 [1_3] t1	s 8000 c 1000 st 33 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/1.1.A3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='34' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_0_0_0_200_0_1001_0_0_0_200_1_3_0_0_0_' nj1='22'
wait 0.3	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_1001_0_0_0_200_0_0_0_0_0_200_1_3_0_0_0_'
key Right	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.1.1/1.1A.3/.1..../3...../......	q 2 1 1 1 [4_1] t1	s 8000 c 1000 st 34 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1A.3/.1..../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='35' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_1001_0_0_0_200_2_0_0_0_0_200_1_3_0_0_0_' nj2='14'
wait 0.3	level1	T241TT/42.121/1.1.A3/.1..../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_0_0_0_200_2_1001_0_0_0_200_1_3_0_0_0_'
key Left	level1	T241TT/42.121/1.1.A3/.1..../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.A3/.1..../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.A3/.1..../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.A3/.1..../3...../......	q 1 1 1 1 [3_3] t1	s 8000 c 1000 st 35 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.A3/.1.1../3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 36 it 3 tools 000 lock 0 fail False tut False	store gameStep='36' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_1001_0_0_0_200_1_3_0_0_0_' nj1='23'
wait 0.3	level1	T241TT/42.121/1.1..3/.1.1A./3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 36 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_0_1001_0_0_200_1_3_0_0_0_'
key Right	level1	T241TT/42.121/1.1..3/.1.1A./3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 36 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1..3/.1.1A./3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 36 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1..3/.1.1A./3...../......	q 1 1 1 1 [4_2] t1	s 8000 c 1000 st 36 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1A./3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 37 it 3 tools 000 lock 0 fail False tut False	store gameStep='37' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_1_1001_0_0_200_1_3_0_0_0_' nj1='24'
wait 0.3	level1	T241TT/42.121/1.1.13/.1.1../3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 37 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_1_0_1001_0_200_1_3_0_0_0_'
key Right	level1	T241TT/42.121/1.1.13/.1.1../3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 37 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.13/.1.1../3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 37 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1../3...A./......	q 1 1 1 1 [5_3] t1	s 8000 c 1000 st 37 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store gameStep='38' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_1_0_1001_0_200_1_3_1_0_0_' nj1='25'
wait 0.05	level1	T241TT/42.121/1.1.13/.1.1.1/3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3...A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.13/.1.1A1/3...../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_0_0_1_1_0_1_0_0_200_2_1_1001_0_0_200_1_3_1_0_0_'
key Enter	level1	T241TT/42.121/1.1.13/.1.1A1/3...../......	q 1 1 1 1 [2_4] t1	s 8000 c 1000 st 38 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1A1/3.1.../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store gameStep='39' jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_1001_0_0_200_1_3_1_0_0_' nj1='26'
wait 0.1	level1	T241TT/42.121/1.1.13/.1.1A1/3.1.../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1A1/3.1.../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1A1/3.1.../......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_0_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_0_1001_0_200_1_3_1_0_0_'
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.3	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./......	q 1 1 1 1 [0_5] t1	s 8000 c 1000 st 39 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.A./1.....	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store gameStep='40' jewMap='200_4_1_0_3_1_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_0_1001_0_200_1_3_1_0_0_' nj1='27'
wait 0.3	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_1_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_0_0_1001_200_1_3_1_0_0_'
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.../1...A.	q 1 1 1 1 [4_4] t1	s 8000 c 1000 st 40 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1...A.	q 1 1 1 1 [] t1	s 8000 c 1000 st 41 it 3 tools 000 lock 0 fail False tut False	store gameStep='41' jewMap='200_4_1_0_3_1_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_0_1_1001_200_1_3_1_0_0_' nj1='28'
wait 0.3	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1....A	q 1 1 1 1 [] t1	s 8000 c 1000 st 41 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_1_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_0_200_2_1_0_1_0_200_1_3_1_0_1001_'
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1....A	q 1 1 1 1 [] t1	s 8000 c 1000 st 41 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1....A	q 1 1 1 1 [] t1	s 8000 c 1000 st 41 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1....A	q 1 1 1 1 [3_5] t1	s 8000 c 1000 st 41 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1..1.A	q 1 2 1 1 [] t1	s 8000 c 1000 st 42 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='42' jewMap='200_4_1_0_3_1_2_2_0_1_0_0_4_0_1_0_1_0_1_1_0_1_0_1_200_2_1_0_1_0_200_1_3_1_0_1001_' nj1='29'
wait 0.05	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1..1.A	q 1 2 1 1 [] t1	s 8000 c 1000 st 42 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1..1.A	q 1 2 1 1 [] t1	s 8000 c 1000 st 42 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1..1.A	q 1 2 1 1 [] t1	s 8000 c 1000 st 42 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./1..1.A	q 1 2 1 1 [1_5] t1	s 8000 c 1000 st 42 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1A.	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='43' jewMap='200_4_1_0_3_1_2_2_0_1_0_1_4_0_1_0_1_0_1_1_0_1_0_1_200_2_1_0_1_1001_200_1_3_1_0_0_' nj1='30'
wait 0.3	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_1_2_2_0_1_0_1_4_0_1_0_1_0_1_1_0_1_0_1_200_2_1_0_1_0_200_1_3_1_0_1001_'
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1.13/.1.1.1/3.1.1./11.1.A	q 2 1 1 1 [3_2] t1	s 8000 c 1000 st 43 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1./11.1.A	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='44' jewMap='200_4_1_0_3_1_2_2_0_1_0_1_4_0_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_0_1001_' nj2='15'
wait 0.3	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_1_2_2_0_1_0_1_4_0_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_1001_0_'
key Right	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1A/11.1..	q 1 1 1 1 [5_5] t1	s 8000 c 1000 st 44 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store gameStep='45' jewMap='200_4_1_0_3_1_2_2_0_1_0_1_4_0_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' monsterkilled_1001_2='4' nj1='31' nj200='4'
wait 0.1	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T241TT/42.121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [2_1] t1	s 8000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T.4.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_0_3_1_0_0_0_1_0_1_4_3_0_0_1_0_0_0_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj3='5' score='9000'
wait 0.3	level1	T.4.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T.4.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T.4.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T.4.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [1_0] t1	s 9000 c 1000 st 45 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T14.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 46 it 3 tools 000 lock 0 fail False tut False	store gameStep='46' jewMap='200_4_1_0_3_1_1_0_0_1_0_1_4_3_0_0_1_0_0_0_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='32'
wait 0.05	level1	T14.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 46 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T14.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 46 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T14.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 46 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T14.TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [3_0] t1	s 9000 c 1000 st 46 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store gameStep='47' jewMap='200_4_1_0_3_1_1_0_0_1_0_1_4_3_0_0_1_0_1_0_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='33'
wait 0.3	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/4.3.21/1..213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [2_2] t1	s 9000 c 1000 st 47 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/4.3.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 48 it 3 tools 000 lock 0 fail False tut False	store gameStep='48' jewMap='200_4_1_0_3_1_1_0_0_1_0_1_4_3_1_0_1_0_1_0_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='34'
wait 0.3	level1	T141TT/4.3.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 48 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/4.3.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 48 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T141TT/4.3.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 48 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/4.3.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [1_1] t1	s 9000 c 1000 st 48 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 49 it 3 tools 000 lock 0 fail False tut False	store gameStep='49' jewMap='200_4_1_0_3_1_1_1_0_1_0_1_4_3_1_0_1_0_1_0_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='35'
wait 0.3	level1	T141TT/413.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 49 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 49 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9000 c 1000 st 49 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413.21/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 1 1 1 [3_1] t1	s 9000 c 1000 st 49 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='50' jewMap='200_4_1_0_3_1_1_1_0_1_0_1_4_3_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='36'
wait 0.3	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/1.1213/.1.1.1/3.1.1T/11.1.1	q 1 2 1 1 [0_3] t1	s 9000 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/..1213/2..1.1/3.1.1T/11.1.1	q 2 1 1 1 [] t1	s 9300 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 jewMap='200_4_0_2_3_1_1_1_0_0_0_1_4_3_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj2='16' score='9300'
wait 0.05	level1	T141TT/413121/..1213/2..1.1/3.1.1T/11.1.1	q 2 1 1 1 [] t1	s 9300 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/..1213/2..1.1/3.1.1T/11.1.1	q 2 1 1 1 [] t1	s 9300 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T141TT/413121/..1213/2..1.1/3.1.1T/11.1.1	q 2 1 1 1 [] t1	s 9300 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/..1213/2..1.1/3.1.1T/11.1.1	q 2 1 1 1 [1_2] t1	s 9300 c 1000 st 50 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/.21213/2..1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9300 c 1000 st 51 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='51' jewMap='200_4_0_2_3_1_1_1_2_0_0_1_4_3_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj2='17'
wait 0.3	level1	T141TT/413121/.21213/2..1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9300 c 1000 st 51 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/.21213/2..1.1/3.1.1T/11.1.1	q 1 2 1 1 [] t1	s 9300 c 1000 st 51 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/.21213/2..1.1/3.1.1T/11.1.1	q 1 2 1 1 [0_2] t1	s 9300 c 1000 st 51 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1001 gameStep='52' jewMap='200_4_1_2_3_1_1_1_2_0_0_1_4_3_1_0_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj1='37'
wait 0.3	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2..1.1/3.1.1T/11.1.1	q 2 1001 1 1 [2_3] t1	s 9300 c 1000 st 52 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21.1/3.1.1T/11.1.1	q 1001 1 1 1 [] t1	s 9300 c 1000 st 53 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='53' jewMap='200_4_1_2_3_1_1_1_2_0_0_1_4_3_1_2_1_0_1_1_2_1_0_1_200_2_1_0_1_0_200_1_3_1_200_1_' nj2='18'
wait 0.3	level1	T141TT/413121/121213/2.21.1/3.1.1T/11.1.1	q 1001 1 1 1 [] t1	s 9300 c 1000 st 53 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2.21.1/3.1.1T/11.1.1	q 1001 1 1 1 [] t1	s 9300 c 1000 st 53 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2.21.1/3.1.1T/11.1.1	q 1001 1 1 1 [] t1	s 9300 c 1000 st 53 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21.1/3.1.1T/11.1.1	q 1001 1 1 1 [4_3] t1	s 9300 c 1000 st 53 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='54' jewMap='200_4_1_2_3_1_1_1_2_0_0_1_4_3_1_2_1_0_1_1_2_1_0_1_200_2_1_200_1_0_200_1_3_1_200_1_' monsterkilled_1001_2='5' nj200='5'
wait 0.3	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21T1/3.1.1T/11.1.1	q 1 1 1 1 [1_3] t1	s 9300 c 1000 st 54 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2121T1/3.1.1T/11.1.1	q 1 4 1 1 [] t1	s 9300 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store cpreview=4 gameStep='55' jewMap='200_4_1_2_3_1_1_1_2_1_0_1_4_3_1_2_1_0_1_1_2_1_0_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='38'
wait 0.05	level1	T141TT/413121/121213/2121T1/3.1.1T/11.1.1	q 1 4 1 1 [] t1	s 9300 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/121213/2121T1/3.1.1T/11.1.1	q 1 4 1 1 [] t1	s 9300 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2121T1/3.1.1T/11.1.1	q 1 4 1 1 [1_4] t1	s 9300 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21T1/32..1T/...1.1	q 4 1 1 1 [] t1	s 9800 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store cjew=4 cpreview=1 jewMap='200_4_1_2_3_0_1_1_2_0_2_0_4_3_1_2_0_0_1_1_2_1_0_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj2='19' score='9800'
wait 0.3	level1	T141TT/413121/121213/2.21T1/32..1T/...1.1	q 4 1 1 1 [] t1	s 9800 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T141TT/413121/121213/2.21T1/32..1T/...1.1	q 4 1 1 1 [] t1	s 9800 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2.21T1/32..1T/...1.1	q 4 1 1 1 [1_3] t1	s 9800 c 1000 st 55 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/32..1T/...1.1	q 1 1001 1 1 [] t1	s 9800 c 1000 st 56 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=1001 gameStep='56' jewMap='200_4_1_2_3_0_1_1_2_4_2_0_4_3_1_2_0_0_1_1_2_1_0_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj4='3'
wait 0.1	level1	T141TT/413121/121213/2421T1/32..1T/...1.1	q 1 1001 1 1 [] t1	s 9800 c 1000 st 56 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/32..1T/...1.1	q 1 1001 1 1 [] t1	s 9800 c 1000 st 56 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/121213/2421T1/32..1T/...1.1	q 1 1001 1 1 [] t1	s 9800 c 1000 st 56 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/32..1T/...1.1	q 1 1001 1 1 [2_4] t1	s 9800 c 1000 st 56 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321.1T/...1.1	q 1001 1 1 1 [] t1	s 9800 c 1000 st 57 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='57' jewMap='200_4_1_2_3_0_1_1_2_4_2_0_4_3_1_2_1_0_1_1_2_1_0_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='39'
wait 0.3	level1	T141TT/413121/121213/2421T1/321.1T/...1.1	q 1001 1 1 1 [] t1	s 9800 c 1000 st 57 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321.1T/...1.1	q 1001 1 1 1 [] t1	s 9800 c 1000 st 57 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321.1T/...1.1	q 1001 1 1 1 [3_4] t1	s 9800 c 1000 st 57 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='58' jewMap='200_4_1_2_3_0_1_1_2_4_2_0_4_3_1_2_1_0_1_1_2_1_200_1_200_2_1_200_1_0_200_1_3_1_200_1_' monsterkilled_1001_2='6' nj200='6'
wait 0.3	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/...1.1	q 1 1 1 1 [0_5] t1	s 9800 c 1000 st 58 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1..1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 59 it 3 tools 000 lock 0 fail False tut False	store gameStep='59' jewMap='200_4_1_2_3_1_1_1_2_4_2_0_4_3_1_2_1_0_1_1_2_1_200_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='40'
wait 0.05	level1	T141TT/413121/121213/2421T1/321T1T/1..1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 59 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1..1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 59 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1..1.1	q 1 1 1 1 [1_5] t1	s 9800 c 1000 st 59 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/11.1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store gameStep='60' jewMap='200_4_1_2_3_1_1_1_2_4_2_1_4_3_1_2_1_0_1_1_2_1_200_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='41'
wait 0.3	level1	T141TT/413121/121213/2421T1/321T1T/11.1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/11.1.1	q 1 1 1 1 [] t1	s 9800 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/11.1.1	q 1 1 1 1 [2_5] t1	s 9800 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/32.T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store jewMap='200_4_1_2_3_0_1_1_2_4_2_0_4_3_1_2_0_2_1_1_2_1_200_0_200_2_1_200_1_0_200_1_3_1_200_1_' nj2='20' score='10300'
wait 0.3	level1	T141TT/413121/121213/2421T1/32.T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Up	level1	T141TT/413121/121213/2421T1/32.T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/32.T1T/..2..1	q 1 1 1 1 [2_4] t1	s 10300 c 1000 st 60 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store gameStep='61' jewMap='200_4_1_2_3_0_1_1_2_4_2_0_4_3_1_2_1_2_1_1_2_1_200_0_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='42'
wait 0.3	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store 
key Down	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/..2..1	q 1 1 1 1 [0_5] t1	s 10300 c 1000 st 61 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store gameStep='62' jewMap='200_4_1_2_3_1_1_1_2_4_2_0_4_3_1_2_1_2_1_1_2_1_200_0_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='43'
wait 0.1	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1.2..1	q 1 1 1 1 [3_5] t1	s 10300 c 1000 st 62 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1.21.1	q 1 1001 1 1 [] t1	s 10300 c 1000 st 63 it 3 tools 000 lock 0 fail False tut False	store cpreview=1001 gameStep='63' jewMap='200_4_1_2_3_1_1_1_2_4_2_0_4_3_1_2_1_2_1_1_2_1_200_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='44'
wait 0.05	level1	T141TT/413121/121213/2421T1/321T1T/1.21.1	q 1 1001 1 1 [] t1	s 10300 c 1000 st 63 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/1.21.1	q 1 1001 1 1 [] t1	s 10300 c 1000 st 63 it 3 tools 000 lock 0 fail False tut False	store 
key Left	level1	T141TT/413121/121213/2421T1/321T1T/1.21.1	q 1 1001 1 1 [] t1	s 10300 c 1000 st 63 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1.21.1	q 1 1001 1 1 [1_5] t1	s 10300 c 1000 st 63 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='64' jewMap='200_4_1_2_3_1_1_1_2_4_2_1_4_3_1_2_1_2_1_1_2_1_200_1_200_2_1_200_1_0_200_1_3_1_200_1_' nj1='45'
wait 0.3	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store 
key Right	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1121.1	q 1001 1 1 1 [4_5] t1	s 10300 c 1000 st 64 it 3 tools 000 lock 0 fail False tut False	store 
key Enter	level1	T141TT/413121/121213/2421T1/321T1T/1121T1	q 1 1 1 1 [] t1	s 10300 c 1000 st 65 it 3 tools 000 lock 0 fail True tut False	store cjew=1 gameStep='65' jewMap='200_4_1_2_3_1_1_1_2_4_2_1_4_3_1_2_1_2_1_1_2_1_200_1_200_2_1_200_1_200_200_1_3_1_200_1_' monsterkilled_1001_2='7' nj200='7'
wait 0.3	level1	T141TT/413121/121213/2421T1/321T1T/1121T1	q 1 1 1 1 [] t1	s 10300 c 1046 st 65 it 3 tools 000 lock 0 fail True tut False	store bestScore='13950' cjew- coin='1046' cpreview- gameStep- itemUsed- jewMap- nj10='0' nj1='0' nj200- nj2='0' nj3='0' nj4='0' nj5='0' nj6='0' nj7='0' nj8='0' nj9='0' ready1- ready2- score-
wait 0.15	level1	T141TT/413121/121213/2421T1/321T1T/1121T1	q 1 1 1 1 [] t1	s 10300 c 1046 st 65 it 3 tools 000 lock 0 fail True tut False	store 
key Enter	level1	.1...2/...1../3...../....../.....1/2.....	q 1 2 0 0 [] t1	s 0 c 1046 st 0 it 0 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 jewMap='0_0_3_0_0_2_1_0_0_0_0_0_0_0_0_0_0_0_0_1_0_0_0_0_0_0_0_0_0_0_2_0_0_0_1_0_' ready1=0 ready2=0 score='0'
wait 2.5	level1	.1...2/...1../3...../....../.....1/2.....	q 1 2 0 0 [] t1	s 0 c 1046 st 0 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.1...2/...1../3...../....../.....1/2.....	q 1 2 0 0 [] t1	s 0 c 1046 st 0 it 0 tools 000 lock 0 fail False tut False	store 
wait 1.2	level1	.1...2/...1../3...../....../.....1/2.....	q 1 2 0 0 [] t1	s 0 c 1046 st 0 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	.1...2/...1../3...../....../.....1/2.....	q 1 2 0 0 [0_0] t1	s 0 c 1046 st 0 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='1' jewMap='1_0_3_0_0_2_1_0_0_0_0_0_0_0_0_0_0_0_0_1_0_0_0_0_0_0_0_0_0_0_2_0_0_0_1_0_' nj1='1'
wait 0.3	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Right	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Right	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Right	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Right	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	11...2/...1../3...../....../.....1/2.....	q 2 2 0 0 [4_0] t1	s 0 c 1046 st 1 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	11..22/...1../3...../....../.....1/2.....	q 2 1 0 0 [] t1	s 0 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store cpreview=1 gameStep='2' jewMap='1_0_3_0_0_2_1_0_0_0_0_0_0_0_0_0_0_0_0_1_0_0_0_0_2_0_0_0_0_0_2_0_0_0_1_0_' nj2='1'
wait 0.3	level1	11..22/...1../3...../....../.....1/2.....	q 2 1 0 0 [] t1	s 0 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store 
key Left	level1	11..22/...1../3...../....../.....1/2.....	q 2 1 0 0 [] t1	s 0 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	11..22/...1../3...../....../.....1/2.....	q 2 1 0 0 [3_0] t1	s 0 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store 
key Enter	level1	11.3../...1../3...../....../.....1/2.....	q 1 1 0 0 [] t1	s 600 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store cjew=1 jewMap='1_0_3_0_0_2_1_0_0_0_0_0_0_0_0_0_0_0_3_1_0_0_0_0_0_0_0_0_0_0_0_0_0_0_1_0_' nj3='1' score='600'
wait 0.3	level1	11.3../...1../3...../....../.....1/2.....	q 1 1 0 0 [] t1	s 600 c 1046 st 2 it 0 tools 000 lock 0 fail False tut False	store 

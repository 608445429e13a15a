start	level1	...31./....../....2./..23../..3.../......	q 1 2 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store cjew=1 coin='1000' cpreview=2 firstPlay=1 jewMap='0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_3_0_3_0_0_3_0_0_1_0_2_0_0_0_0_0_0_0_0_0_' nAllFit=1 nBomb=1 nShove=1 ready1=0 ready2=0 score='0'
tap 5 0	level1	...31./....../....2./..23../..3.../......	q 1 2 0 0 [5_0] t1	s 0 c 1000 st 0 it 0 tools 111 lock 0 fail False tut False	store 
tap 5 0	level1	...311/....../....2./..23../..3.../......	q 2 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='1' jewMap='0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_3_0_3_0_0_3_0_0_1_0_2_0_0_0_1_0_0_0_0_0_' nj1='1'
wait 0.3	level1	...311/....../....2./..23../..3.../......	q 2 1 0 0 [] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
tap 4 1	level1	...311/....../....2./..23../..3.../......	q 2 1 0 0 [4_1] t1	s 0 c 1000 st 1 it 0 tools 111 lock 0 fail False tut False	store 
tap 4 1	level1	...311/....2./....2./..23../..3.../......	q 1 2 0 0 [] t1	s 0 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='2' jewMap='0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_3_0_3_0_0_3_0_0_1_2_2_0_0_0_1_0_0_0_0_0_' nj2='1'
wait 0.3	level1	...311/....2./....2./..23../..3.../......	q 1 2 0 0 [] t1	s 0 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store 
tap 5 1	level1	...311/....2./....2./..23../..3.../......	q 1 2 0 0 [5_1] t1	s 0 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store 
tap 5 1	level1	...3../.....3/....../..23../..3.../......	q 2 2 0 0 [] t1	s 900 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store cjew=2 jewMap='0_0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj3='1' score='900'
wait 0.3	level1	...3../.....3/....../..23../..3.../......	q 2 2 0 0 [] t1	s 900 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	...3../.....3/....../..23../..3.../......	q 2 2 0 0 [0_0] t1	s 900 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 2	level1	...3../.....3/....../..23../..3.../......	q 2 2 0 0 [2_2] t1	s 900 c 1000 st 2 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 2	level1	...3../.....3/..2.../..23../..3.../......	q 2 1 0 0 [] t1	s 900 c 1000 st 3 it 0 tools 111 lock 0 fail False tut False	store cpreview=1 gameStep='3' jewMap='0_0_0_0_0_0_0_0_0_0_0_0_0_0_2_2_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj2='2'
wait 0.3	level1	...3../.....3/..2.../..23../..3.../......	q 2 1 0 0 [] t1	s 900 c 1000 st 3 it 0 tools 111 lock 0 fail False tut False	store 
press ready1	level1	...3../.....3/..2.../..23../..3.../......	q 1 2 2 0 [] t1	s 900 c 1000 st 3 it 0 tools 111 lock 0 fail False tut False	store cjew=1 cpreview=2 ready1=2
tap 0 0	level1	...3../.....3/..2.../..23../..3.../......	q 1 2 2 0 [0_0] t1	s 900 c 1000 st 3 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	1..3../.....3/..2.../..23../..3.../......	q 2 1 2 0 [] t1	s 900 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='4' jewMap='1_0_0_0_0_0_0_0_0_0_0_0_0_0_2_2_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='2'
wait 0.05	level1	1..3../.....3/..2.../..23../..3.../......	q 2 1 2 0 [] t1	s 900 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 1	level1	1..3../.....3/..2.../..23../..3.../......	q 2 1 2 0 [2_1] t1	s 900 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 1	level1	1..3../..3..3/....../...3../..3.../......	q 1 1 2 0 [] t1	s 1500 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store cjew=1 jewMap='1_0_0_0_0_0_0_0_0_0_0_0_0_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj3='2' score='1500'
wait 0.3	level1	1..3../..3..3/....../...3../..3.../......	q 1 1 2 0 [] t1	s 1500 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	1..3../..3..3/....../...3../..3.../......	q 1 1 2 0 [1_0] t1	s 1500 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	1..3../..3..3/....../...3../..3.../......	q 1 1 2 0 [] t1	s 1500 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	1..3../..3..3/....../...3../..3.../......	q 1 1 2 0 [1_0] t1	s 1500 c 1000 st 4 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	11.3../..3..3/....../...3../..3.../......	q 1 1 2 0 [] t1	s 1500 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store gameStep='5' jewMap='1_0_0_0_0_0_1_0_0_0_0_0_0_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='3'
wait 0.1	level1	11.3../..3..3/....../...3../..3.../......	q 1 1 2 0 [] t1	s 1500 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 0	level1	11.3../..3..3/....../...3../..3.../......	q 1 1 2 0 [2_0] t1	s 1500 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 0	level1	..23../..3..3/....../...3../..3.../......	q 1 2 2 0 [] t1	s 1800 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store cpreview=2 jewMap='0_0_0_0_0_0_0_0_0_0_0_0_2_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj2='3' score='1800'
wait 0.3	level1	..23../..3..3/....../...3../..3.../......	q 1 2 2 0 [] t1	s 1800 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	..23../..3..3/....../...3../..3.../......	q 1 2 2 0 [0_0] t1	s 1800 c 1000 st 5 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	1.23../..3..3/....../...3../..3.../......	q 2 1 2 0 [] t1	s 1800 c 1000 st 6 it 0 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='6' jewMap='1_0_0_0_0_0_0_0_0_0_0_0_2_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='4'
wait 0.3	level1	1.23../..3..3/....../...3../..3.../......	q 2 1 2 0 [] t1	s 1800 c 1000 st 6 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	1.23../..3..3/....../...3../..3.../......	q 2 1 2 0 [1_0] t1	s 1800 c 1000 st 6 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	1223../..3..3/....../...3../..3.../......	q 1 3 2 0 [] t1	s 1800 c 1000 st 7 it 0 tools 111 lock 0 fail False tut False	store cjew=1 cpreview=3 gameStep='7' jewMap='1_0_0_0_0_0_2_0_0_0_0_0_2_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj2='4'
wait 0.05	level1	1223../..3..3/....../...3../..3.../......	q 1 3 2 0 [] t1	s 1800 c 1000 st 7 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 1	level1	1223../..3..3/....../...3../..3.../......	q 1 3 2 0 [0_1] t1	s 1800 c 1000 st 7 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 1	level1	1223../1.3..3/....../...3../..3.../......	q 3 2 2 0 [] t1	s 1800 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store cjew=3 cpreview=2 gameStep='8' jewMap='1_1_0_0_0_0_2_0_0_0_0_0_2_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='5'
wait 0.3	level1	1223../1.3..3/....../...3../..3.../......	q 3 2 2 0 [] t1	s 1800 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
press ready0	level1	1223../1.3..3/....../...3../..3.../......	q 2 1 2 3 [] t1	s 1800 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 ready2=3
tap 1 1	level1	1223../1.3..3/....../...3../..3.../......	q 2 1 2 3 [1_1] t1	s 1800 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 1	level1	1..3../133..3/....../...3../..3.../......	q 1 1 2 3 [] t1	s 2400 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store cjew=1 jewMap='1_1_0_0_0_0_0_3_0_0_0_0_0_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj3='3' score='2400'
wait 0.3	level1	1..3../133..3/....../...3../..3.../......	q 1 1 2 3 [] t1	s 2400 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	1..3../133..3/....../...3../..3.../......	q 1 1 2 3 [1_0] t1	s 2400 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
tap 1 0	level1	.2.3../.33..3/....../...3../..3.../......	q 1 2 2 3 [] t1	s 2700 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store cpreview=2 jewMap='0_0_0_0_0_0_2_3_0_0_0_0_0_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj2='5' score='2700'
wait 0.3	level1	.2.3../.33..3/....../...3../..3.../......	q 1 2 2 3 [] t1	s 2700 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	.2.3../.33..3/....../...3../..3.../......	q 1 2 2 3 [0_0] t1	s 2700 c 1000 st 8 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 0	level1	12.3../.33..3/....../...3../..3.../......	q 2 1 2 3 [] t1	s 2700 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='9' jewMap='1_0_0_0_0_0_2_3_0_0_0_0_0_3_0_0_3_0_3_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='6'
wait 0.1	level1	12.3../.33..3/....../...3../..3.../......	q 2 1 2 3 [] t1	s 2700 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store 
press ready2	level1	12.3../.33..3/....../...3../..3.../......	q 3 1 2 2 [] t1	s 2700 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store cjew=3 ready2=2
tap 2 0	level1	12.3../.33..3/....../...3../..3.../......	q 3 1 2 2 [2_0] t1	s 2700 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store 
tap 2 0	level1	124.../.....3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 3900 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store bestjew=4 cjew=1 jewMap='1_0_0_0_0_0_2_0_0_0_0_0_4_0_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj4='1' score='3900'
wait 0.05	level1	124.../.....3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 3900 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 1	level1	124.../.....3/....../...3../..3.../......	q 1 1 2 2 [0_1] t1	s 3900 c 1000 st 9 it 0 tools 111 lock 0 fail False tut False	store 
tap 0 1	level1	124.../1....3/....../...3../..3.../......	q 1 5 2 2 [] t1	s 3900 c 1000 st 10 it 0 tools 111 lock 0 fail False tut False	store cpreview=5 gameStep='10' jewMap='1_1_0_0_0_0_2_0_0_0_0_0_4_0_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='7'
wait 0.3	level1	124.../1....3/....../...3../..3.../......	q 1 5 2 2 [] t1	s 3900 c 1000 st 10 it 0 tools 111 lock 0 fail False tut False	store 
press allfit	level1	124.../1....3/....../...3../..3.../......	q 101 5 2 2 [] t1	s 3900 c 1000 st 10 it 0 tools 011 lock 0 fail False tut False	store cjew=101 nAllFit=0
tap 1 1	level1	124.../1....3/....../...3../..3.../......	q 101 5 2 2 [1_1] t1	s 3900 c 1000 st 10 it 0 tools 011 lock 0 fail False tut False	store 
tap 1 1	level1	.24.../.2...3/....../...3../..3.../......	q 5 1 2 2 [] t1	s 4200 c 1000 st 10 it 0 tools 011 lock 0 fail False tut False	store cjew=5 cpreview=1 jewMap='0_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj2='6' score='4200'
wait 0.3	level1	.24.../.2...3/....../...3../..3.../......	q 5 1 2 2 [] t1	s 4200 c 1000 st 10 it 0 tools 011 lock 0 fail False tut False	store 
tap 0 0	level1	.24.../.2...3/....../...3../..3.../......	q 5 1 2 2 [0_0] t1	s 4200 c 1000 st 10 it 0 tools 011 lock 0 fail False tut False	store 
tap 0 0	level1	524.../.2...3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4200 c 1000 st 11 it 0 tools 011 lock 0 fail False tut False	store bestjew=5 cjew=1 cpreview=1001 gameStep='11' jewMap='5_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj5='1'
wait 0.3	level1	524.../.2...3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4200 c 1000 st 11 it 0 tools 011 lock 0 fail False tut False	store 
tap 3 0	level1	524.../.2...3/....../...3../..3.../......	q 1 1001 2 2 [3_0] t1	s 4200 c 1000 st 11 it 0 tools 011 lock 0 fail False tut False	store 
tap 3 0	level1	5241../.2...3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 4200 c 1000 st 12 it 0 tools 011 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='12' jewMap='5_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_1_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_' nj1='8'
wait 0.3	level1	5241../.2...3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 4200 c 1000 st 12 it 0 tools 011 lock 0 fail False tut False	store 
press bomb	level1	5241../.2...3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 4200 c 1000 st 12 it 0 tools 001 lock 0 fail False tut False	store cjew=102 nBomb=0
tap 0 0	level1	5241../.2...3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 4200 c 1000 st 12 it 0 tools 001 lock 0 fail False tut False	store 
tap 0 0	level1	.241../.2...3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4200 c 1000 st 13 it 1 tools 001 lock 0 fail False tut False	store cjew=1 cpreview=1001 gameStep='13' itemUsed='1' jewMap='0_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_1_0_0_3_0_0_0_0_0_0_0_0_0_3_0_0_0_0_'
wait 0.05	level1	.241../.2...3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4200 c 1000 st 13 it 1 tools 001 lock 0 fail False tut False	store 
tap 4 0	level1	.241../.2...3/....../...3../..3.../......	q 1 1001 2 2 [4_0] t1	s 4200 c 1000 st 13 it 1 tools 001 lock 0 fail False tut False	store 
tap 4 0	level1	.2411./.2...3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 4200 c 1000 st 14 it 1 tools 001 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='14' jewMap='0_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_1_0_0_3_0_0_1_0_0_0_0_0_0_3_0_0_0_0_' nj1='9'
wait 0.1	level1	.2411./.2...3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 4200 c 1000 st 14 it 1 tools 001 lock 0 fail False tut False	store 
tap 5 0	level1	.2411./.2...3/....../...3../..3.../......	q 1001 1 2 2 [5_0] t1	s 4200 c 1000 st 14 it 1 tools 001 lock 0 fail False tut False	store 
tap 5 0	level1	.2411T/.2...3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 4200 c 1000 st 15 it 1 tools 001 lock 0 fail False tut False	store cjew=1 gameStep='15' jewMap='0_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_1_0_0_3_0_0_1_0_0_0_0_0_200_3_0_0_0_0_' monsterkilled_1001_2='1' nj200='1'
wait 0.3	level1	.2411T/.2...3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 4200 c 1000 st 15 it 1 tools 001 lock 0 fail False tut False	store 
tap 3 1	level1	.2411T/.2...3/....../...3../..3.../......	q 1 1 2 2 [3_1] t1	s 4200 c 1000 st 15 it 1 tools 001 lock 0 fail False tut False	store 
tap 3 1	level1	.24..T/.2.2.3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4500 c 1000 st 15 it 1 tools 001 lock 0 fail False tut False	store cpreview=1001 jewMap='0_0_0_0_0_0_2_2_0_0_0_0_4_0_0_0_3_0_0_2_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj2='7' score='4500'
wait 0.3	level1	.24..T/.2.2.3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 4500 c 1000 st 15 it 1 tools 001 lock 0 fail False tut False	store 
press shove	level1	.24..T/.2.2.3/....../...3../..3.../......	q 103 1001 2 2 [] t1	s 4500 c 1000 st 15 it 1 tools 000 lock 0 fail False tut False	store cjew=103 nShove=0
tap 1 0	level1	.24..T/.2.2.3/....../...3../..3.../......	q 103 1001 2 2 [] t1	s 4500 c 1000 st 15 it 1 tools 000 lock 0 fail False tut False	store 
tap 1 0	level1	..4..T/.2.2.3/....../...3../..3.../......	q 2 1001 2 2 [] t1	s 4500 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='16' itemUsed='2' jewMap='0_0_0_0_0_0_0_2_0_0_0_0_4_0_0_0_3_0_0_2_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
wait 0.3	level1	..4..T/.2.2.3/....../...3../..3.../......	q 2 1001 2 2 [] t1	s 4500 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store 
tap 2 1	level1	..4..T/.2.2.3/....../...3../..3.../......	q 2 1001 2 2 [2_1] t1	s 4500 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store 
tap 2 1	level1	..4..T/..3..3/....../...3../..3.../......	q 1001 2 2 2 [] t1	s 5100 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=2 jewMap='0_0_0_0_0_0_0_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj3='4' score='5100'
wait 0.05	level1	..4..T/..3..3/....../...3../..3.../......	q 1001 2 2 2 [] t1	s 5100 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	..4..T/..3..3/....../...3../..3.../......	q 1001 2 2 2 [0_0] t1	s 5100 c 1000 st 16 it 2 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	A.4..T/..3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 1000 st 17 it 2 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='17' jewMap='1001_0_0_0_0_0_0_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
wait 0.3	level1	.A4..T/..3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 1000 st 17 it 2 tools 000 lock 0 fail False tut False	store jewMap='0_0_0_0_0_0_1001_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
press bomb	level1	.A4..T/..3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 1000 st 17 it 2 tools 000 lock 1 fail False tut False	store 
press btnYes	level1	.A4..T/..3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 875 st 17 it 2 tools 010 lock 0 fail False tut False	store coin='875' nBomb=1
press bomb	level1	.A4..T/..3..3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 5100 c 875 st 17 it 2 tools 000 lock 0 fail False tut False	store cjew=102 nBomb=0
tap 1 0	level1	.A4..T/..3..3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 5100 c 875 st 17 it 2 tools 000 lock 0 fail False tut False	store 
tap 1 0	level1	.A4..T/..3..3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 5100 c 875 st 17 it 2 tools 000 lock 0 fail False tut False	store 
wait 0.3	level1	.A4..T/..3..3/....../...3../..3.../......	q 102 1 2 2 [] t1	s 5100 c 875 st 17 it 2 tools 000 lock 0 fail False tut False	store 
tap 1 0	level1	.T4..T/..3..3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 5100 c 875 st 18 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='18' itemUsed='3' jewMap='0_0_0_0_0_0_200_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' monsterkilled_1001_2='2' nj200='2'
tap 1 0	level1	.T4..T/..3..3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 5100 c 875 st 18 it 3 tools 000 lock 0 fail False tut False	store 
wait 0.1	level1	.T4..T/..3..3/....../...3../..3.../......	q 1 1 2 2 [] t1	s 5100 c 875 st 18 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	.T4..T/..3..3/....../...3../..3.../......	q 1 1 2 2 [0_0] t1	s 5100 c 875 st 18 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	1T4..T/..3..3/....../...3../..3.../......	q 1 2 2 2 [] t1	s 5100 c 875 st 19 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='19' jewMap='1_0_0_0_0_0_200_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj1='10'
wait 0.3	level1	1T4..T/..3..3/....../...3../..3.../......	q 1 2 2 2 [] t1	s 5100 c 875 st 19 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 1	level1	1T4..T/..3..3/....../...3../..3.../......	q 1 2 2 2 [0_1] t1	s 5100 c 875 st 19 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 1	level1	1T4..T/1.3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 875 st 20 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='20' jewMap='1_1_0_0_0_0_200_0_0_0_0_0_4_3_0_0_3_0_0_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj1='11'
wait 0.05	level1	1T4..T/1.3..3/....../...3../..3.../......	q 2 1 2 2 [] t1	s 5100 c 875 st 20 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 0	level1	1T4..T/1.3..3/....../...3../..3.../......	q 2 1 2 2 [3_0] t1	s 5100 c 875 st 20 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 0	level1	1T42.T/1.3..3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 5100 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=1001 gameStep='21' jewMap='1_1_0_0_0_0_200_0_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj2='8'
wait 0.3	level1	1T42.T/1.3..3/....../...3../..3.../......	q 1 1001 2 2 [] t1	s 5100 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	1T42.T/1.3..3/....../...3../..3.../......	q 1 1001 2 2 [1_1] t1	s 5100 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	.T42.T/.23..3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 5400 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 jewMap='0_0_0_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj2='9' score='5400'
wait 0.3	level1	.T42.T/.23..3/....../...3../..3.../......	q 1001 1 2 2 [] t1	s 5400 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	.T42.T/.23..3/....../...3../..3.../......	q 1001 1 2 2 [0_0] t1	s 5400 c 875 st 21 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	AT42.T/.23..3/....../...3../..3.../......	q 1 5 2 2 [] t1	s 5400 c 875 st 22 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=5 gameStep='22' jewMap='1001_0_0_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
wait 0.3	level1	.T42.T/A23..3/....../...3../..3.../......	q 1 5 2 2 [] t1	s 5400 c 875 st 22 it 3 tools 000 lock 0 fail False tut False	store jewMap='0_1001_0_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
tap 0 0	level1	.T42.T/A23..3/....../...3../..3.../......	q 1 5 2 2 [0_0] t1	s 5400 c 875 st 22 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	1T42.T/A23..3/....../...3../..3.../......	q 5 2 2 2 [] t1	s 5400 c 875 st 23 it 3 tools 000 lock 0 fail False tut False	store cjew=5 cpreview=2 gameStep='23' jewMap='1_1001_0_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_' nj1='12'
wait 0.3	level1	1T42.T/.23..3/A...../...3../..3.../......	q 5 2 2 2 [] t1	s 5400 c 875 st 23 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_0_1001_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_0_0_0_0_0_0_200_3_0_0_0_0_'
tap 4 0	level1	1T42.T/.23..3/A...../...3../..3.../......	q 5 2 2 2 [4_0] t1	s 5400 c 875 st 23 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 0	level1	1T425T/.23..3/A...../...3../..3.../......	q 2 1 2 2 [] t1	s 5400 c 875 st 24 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='24' jewMap='1_0_1001_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj5='2'
wait 0.05	level1	1T425T/.23..3/A...../...3../..3.../......	q 2 1 2 2 [] t1	s 5400 c 875 st 24 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 1	level1	1T425T/.23..3/A...../...3../..3.../......	q 2 1 2 2 [0_1] t1	s 5400 c 875 st 24 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 1	level1	1T425T/223..3/A...../...3../..3.../......	q 1 2 2 2 [] t1	s 5400 c 875 st 25 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='25' jewMap='1_2_1001_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_0_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj2='10'
wait 0.3	level1	1T425T/223..3/A...../...3../..3.../......	q 1 2 2 2 [] t1	s 5400 c 875 st 25 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 1	level1	1T425T/223..3/A...../...3../..3.../......	q 1 2 2 2 [3_1] t1	s 5400 c 875 st 25 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 1	level1	1T425T/2231.3/A...../...3../..3.../......	q 2 2 2 2 [] t1	s 5400 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='26' jewMap='1_2_1001_0_0_0_200_2_0_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj1='13'
wait 0.3	level1	1T425T/2231.3/.A..../...3../..3.../......	q 2 2 2 2 [] t1	s 5400 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_0_0_0_0_200_2_1001_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_'
tap 0 2	level1	1T425T/2231.3/.A..../...3../..3.../......	q 2 2 2 2 [0_2] t1	s 5400 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 2	level1	1T425T/..31.3/3A..../...3../..3.../......	q 2 1001 2 2 [] t1	s 6000 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store cpreview=1001 jewMap='1_0_3_0_0_0_200_0_1001_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj3='5' score='6000'
wait 0.3	level1	1T425T/.A31.3/3...../...3../..3.../......	q 2 1001 2 2 [] t1	s 6000 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_0_3_0_0_0_200_1001_0_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_'
tap 0 1	level1	1T425T/.A31.3/3...../...3../..3.../......	q 2 1001 2 2 [0_1] t1	s 6000 c 875 st 26 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 1	level1	1T425T/2A31.3/3...../...3../..3.../......	q 1001 1 2 2 [] t1	s 6000 c 875 st 27 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='27' jewMap='1_2_3_0_0_0_200_1001_0_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj2='11'
wait 0.3	level1	1T425T/2.31.3/3A..../...3../..3.../......	q 1001 1 2 2 [] t1	s 6000 c 875 st 27 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_0_1001_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_'
tap 1 1	level1	1T425T/2.31.3/3A..../...3../..3.../......	q 1001 1 2 2 [1_1] t1	s 6000 c 875 st 27 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	1T425T/2A31.3/3A..../...3../..3.../......	q 1 1 2 2 [] t1	s 6000 c 875 st 28 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='28' jewMap='1_2_3_0_0_0_200_1001_1001_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_'
wait 0.05	level1	1T425T/2A31.3/3A..../...3../..3.../......	q 1 1 2 2 [] t1	s 6000 c 875 st 28 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 1	level1	1T425T/2A31.3/3A..../...3../..3.../......	q 1 1 2 2 [4_1] t1	s 6000 c 875 st 28 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 1	level1	1T425T/2A3113/3A..../...3../..3.../......	q 1 1 2 2 [] t1	s 6000 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store gameStep='29' jewMap='1_2_3_0_0_0_200_1001_1001_0_0_0_4_3_0_0_3_0_2_1_0_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_' nj1='14'
wait 0.3	level1	1T425T/2A3113/3...../..A3../..3.../......	q 1 1 2 2 [] t1	s 6000 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_1001_0_0_0_0_4_3_0_1001_3_0_2_1_0_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_'
tap 3 2	level1	1T425T/2A3113/3...../..A3../..3.../......	q 1 1 2 2 [3_2] t1	s 6000 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 2	level1	1T425T/2A3..3/3..2../..A3../..3.../......	q 1 1 2 2 [] t1	s 6300 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_1001_0_0_0_0_4_3_0_1001_3_0_2_0_2_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj2='12' score='6300'
wait 0.1	level1	1T425T/2A3..3/3..2../..A3../..3.../......	q 1 1 2 2 [] t1	s 6300 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 1	level1	1T425T/2A3..3/3..2../..A3../..3.../......	q 1 1 2 2 [3_1] t1	s 6300 c 875 st 29 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 1	level1	1T425T/2A31.3/3..2../..A3../..3.../......	q 1 2 2 2 [] t1	s 6300 c 875 st 30 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='30' jewMap='1_2_3_0_0_0_200_1001_0_0_0_0_4_3_0_1001_3_0_2_1_2_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_' nj1='15'
wait 0.3	level1	1T425T/2.31.3/3.A2../..A3../..3.../......	q 1 2 2 2 [] t1	s 6300 c 875 st 30 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_0_0_0_0_0_4_3_1001_1001_3_0_2_1_2_3_0_0_5_0_0_0_0_0_200_3_0_0_0_0_'
tap 4 1	level1	1T425T/2.31.3/3.A2../..A3../..3.../......	q 1 2 2 2 [4_1] t1	s 6300 c 875 st 30 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 1	level1	1T425T/2.3113/3.A2../..A3../..3.../......	q 2 1 2 2 [] t1	s 6300 c 875 st 31 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='31' jewMap='1_2_3_0_0_0_200_0_0_0_0_0_4_3_1001_1001_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_' nj1='16'
wait 0.3	level1	1T425T/2.3113/3A.2../.A.3../..3.../......	q 2 1 2 2 [] t1	s 6300 c 875 st 31 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_0_1001_1001_0_0_4_3_0_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_'
tap 1 1	level1	1T425T/2.3113/3A.2../.A.3../..3.../......	q 2 1 2 2 [1_1] t1	s 6300 c 875 st 31 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	1T425T/223113/3A.2../.A.3../..3.../......	q 1 1 2 2 [] t1	s 6300 c 875 st 32 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='32' jewMap='1_2_3_0_0_0_200_2_1001_1001_0_0_4_3_0_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_' nj2='13'
wait 0.05	level1	1T425T/223113/3A.2../.A.3../..3.../......	q 1 1 2 2 [] t1	s 6300 c 875 st 32 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/3A.2../.A.3../..3.../......	q 1 1 2 2 [2_2] t1	s 6300 c 875 st 32 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/3A12../.A.3../..3.../......	q 1 1 2 2 [] t1	s 6300 c 875 st 33 it 3 tools 000 lock 0 fail False tut False	store gameStep='33' jewMap='1_2_3_0_0_0_200_2_1001_1001_0_0_4_3_1_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_' nj1='17'
wait 0.3	level1	1T425T/223113/3.12../...3../.A3.../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 33 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_0_0_200_2_0_0_1001_1001_4_3_1_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_0_0_0_0_'
tap 5 2	level1	1T425T/223113/3.12../...3../.A3.../.A....	q 1 1 2 2 [5_2] t1	s 6300 c 875 st 33 it 3 tools 000 lock 0 fail False tut False	store 
tap 5 2	level1	1T425T/223113/3.12.1/...3../.A3.../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 34 it 3 tools 000 lock 0 fail False tut False	store gameStep='34' jewMap='1_2_3_0_0_0_200_2_0_0_1001_1001_4_3_1_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_1_0_0_0_' nj1='18'
wait 0.3	level1	1T425T/223113/3.12.1/...3../A.3.../..A...	q 1 1 2 2 [] t1	s 6300 c 875 st 34 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_0_1001_0_200_2_0_0_0_0_4_3_1_0_3_1001_2_1_2_3_0_0_5_1_0_0_0_0_200_3_1_0_0_0_'
tap 0 3	level1	1T425T/223113/3.12.1/...3../A.3.../..A...	q 1 1 2 2 [0_3] t1	s 6300 c 875 st 34 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 3	level1	1T425T/223113/3.12.1/1..3../A.3.../..A...	q 1 1 2 2 [] t1	s 6300 c 875 st 35 it 3 tools 000 lock 0 fail False tut False	store gameStep='35' jewMap='1_2_3_1_1001_0_200_2_0_0_0_0_4_3_1_0_3_1001_2_1_2_3_0_0_5_1_0_0_0_0_200_3_1_0_0_0_' nj1='19'
wait 0.3	level1	1T425T/223113/3.12.1/1..3../.A3.../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 35 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_0_200_2_0_0_1001_1001_4_3_1_0_3_0_2_1_2_3_0_0_5_1_0_0_0_0_200_3_1_0_0_0_'
tap 4 3	level1	1T425T/223113/3.12.1/1..3../.A3.../.A....	q 1 1 2 2 [4_3] t1	s 6300 c 875 st 35 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 3	level1	1T425T/223113/3.12.1/1..31./.A3.../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 36 it 3 tools 000 lock 0 fail False tut False	store gameStep='36' jewMap='1_2_3_1_0_0_200_2_0_0_1001_1001_4_3_1_0_3_0_2_1_2_3_0_0_5_1_0_1_0_0_200_3_1_0_0_0_' nj1='20'
wait 0.1	level1	1T425T/223113/3.12.1/1..31./.A3.../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 36 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 4	level1	1T425T/223113/3.12.1/1..31./.A3.../.A....	q 1 1 2 2 [3_4] t1	s 6300 c 875 st 36 it 3 tools 000 lock 0 fail False tut False	store 
tap 3 4	level1	1T425T/223113/3.12.1/1..31./.A31../.A....	q 1 1 2 2 [] t1	s 6300 c 875 st 37 it 3 tools 000 lock 0 fail False tut False	store gameStep='37' jewMap='1_2_3_1_0_0_200_2_0_0_1001_1001_4_3_1_0_3_0_2_1_2_3_1_0_5_1_0_1_0_0_200_3_1_0_0_0_' nj1='21'
wait 0.05	level1	1T425T/223113/3.12.1/1..31./..31../.AA...	q 1 1 2 2 [] t1	s 6300 c 875 st 37 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_0_200_2_0_0_0_1001_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_0_200_3_1_0_0_0_'
tap 1 4	level1	1T425T/223113/3.12.1/1..31./..31../.AA...	q 1 1 2 2 [1_4] t1	s 6300 c 875 st 37 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	1T425T/223113/3.12.1/1..31./.131../.AA...	q 1 2 2 2 [] t1	s 6300 c 875 st 38 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='38' jewMap='1_2_3_1_0_0_200_2_0_0_1_1001_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_0_200_3_1_0_0_0_' nj1='22'
wait 0.3	level1	1T425T/223113/3.12.1/1..31./.131../.AA...	q 1 2 2 2 [] t1	s 6300 c 875 st 38 it 3 tools 000 lock 0 fail False tut False	store 
tap 5 4	level1	1T425T/223113/3.12.1/1..31./.131../.AA...	q 1 2 2 2 [5_4] t1	s 6300 c 875 st 38 it 3 tools 000 lock 0 fail False tut False	store 
tap 5 4	level1	1T425T/223113/3.12.1/1..31./.131.1/.AA...	q 2 1 2 2 [] t1	s 6300 c 875 st 39 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='39' jewMap='1_2_3_1_0_0_200_2_0_0_1_1001_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_0_200_3_1_0_1_0_' nj1='23'
wait 0.3	level1	1T425T/223113/3.12.1/1..31./.131.1/..AA..	q 2 1 2 2 [] t1	s 6300 c 875 st 39 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_0_200_2_0_0_1_0_4_3_1_0_3_1001_2_1_2_3_1_1001_5_1_0_1_0_0_200_3_1_0_1_0_'
tap 1 3	level1	1T425T/223113/3.12.1/1..31./.131.1/..AA..	q 2 1 2 2 [1_3] t1	s 6300 c 875 st 39 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 3	level1	1T425T/223113/3.12.1/12.31./.131.1/..AA..	q 1 1 2 2 [] t1	s 6300 c 875 st 40 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='40' jewMap='1_2_3_1_0_0_200_2_0_2_1_0_4_3_1_0_3_1001_2_1_2_3_1_1001_5_1_0_1_0_0_200_3_1_0_1_0_' nj2='14'
wait 0.3	level1	1T425T/223113/3.12.1/12.31./.131.1/.A..A.	q 1 1 2 2 [] t1	s 6300 c 875 st 40 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_0_200_2_0_2_1_1001_4_3_1_0_3_0_2_1_2_3_1_0_5_1_0_1_0_1001_200_3_1_0_1_0_'
tap 0 5	level1	1T425T/223113/3.12.1/12.31./.131.1/.A..A.	q 1 1 2 2 [0_5] t1	s 6300 c 875 st 40 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 5	level1	1T425T/223113/3.12.1/12.31./.131.1/1A..A.	q 1 1 2 2 [] t1	s 6300 c 875 st 41 it 3 tools 000 lock 0 fail False tut False	store gameStep='41' jewMap='1_2_3_1_0_1_200_2_0_2_1_1001_4_3_1_0_3_0_2_1_2_3_1_0_5_1_0_1_0_1001_200_3_1_0_1_0_' nj1='24'
wait 0.3	level1	1T425T/223113/3.12.1/12.31./.131.1/1.A..A	q 1 1 2 2 [] t1	s 6300 c 875 st 41 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_1_200_2_0_2_1_0_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_0_200_3_1_0_1_1001_'
tap 4 5	level1	1T425T/223113/3.12.1/12.31./.131.1/1.A..A	q 1 1 2 2 [4_5] t1	s 6300 c 875 st 41 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 5	level1	1T425T/223113/3.12.1/12.31./.131.1/1.A.1T	q 1 1001 2 2 [] t1	s 6300 c 875 st 42 it 3 tools 000 lock 0 fail False tut False	store cpreview=1001 gameStep='42' jewMap='1_2_3_1_0_1_200_2_0_2_1_0_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_1_200_3_1_0_1_200_' monsterkilled_1001_2='3' nj1='25' nj200='3'
wait 0.05	level1	1T425T/223113/3.12.1/12.31./.131.1/1.A.1T	q 1 1001 2 2 [] t1	s 6300 c 875 st 42 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/3.12.1/12.31./.131.1/1.A.1T	q 1 1001 2 2 [1_2] t1	s 6300 c 875 st 42 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/3112.1/12.31./.131.1/1.A.1T	q 1001 1 2 2 [] t1	s 6300 c 875 st 43 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='43' jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_1_0_3_1001_2_1_2_3_1_0_5_1_0_1_0_1_200_3_1_0_1_200_' nj1='26'
wait 0.1	level1	1T425T/223113/3112.1/12.31./.131.1/1A..1T	q 1001 1 2 2 [] t1	s 6300 c 875 st 43 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_1_200_2_1_2_1_1001_4_3_1_0_3_0_2_1_2_3_1_0_5_1_0_1_0_1_200_3_1_0_1_200_'
tap 4 2	level1	1T425T/223113/3112.1/12.31./.131.1/1A..1T	q 1001 1 2 2 [4_2] t1	s 6300 c 875 st 43 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 2	level1	1T425T/223113/3112T1/12.31./.131.1/1A..1T	q 1 1 2 2 [] t1	s 6300 c 875 st 44 it 3 tools 000 lock 0 fail False tut False	store cjew=1 gameStep='44' jewMap='1_2_3_1_0_1_200_2_1_2_1_1001_4_3_1_0_3_0_2_1_2_3_1_0_5_1_200_1_0_1_200_3_1_0_1_200_' monsterkilled_1001_2='4' nj200='4'
wait 0.3	level1	1T425T/223113/3112T1/12.31./.131.1/1..A1T	q 1 1 2 2 [] t1	s 6300 c 875 st 44 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_1_0_3_0_2_1_2_3_1_1001_5_1_200_1_0_1_200_3_1_0_1_200_'
tap 2 5	level1	1T425T/223113/3112T1/12.31./.131.1/1..A1T	q 1 1 2 2 [2_5] t1	s 6300 c 875 st 44 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 5	level1	1T425T/223113/3112T1/12.31./.131.1/1.1T1T	q 1 1 2 2 [] t1	s 6300 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store gameStep='45' jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_1_0_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_0_1_200_' monsterkilled_1001_2='5' nj1='27' nj200='5'
wait 0.3	level1	1T425T/223113/3112T1/12.31./.131.1/1.1T1T	q 1 1 2 2 [] t1	s 6300 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 3	level1	1T425T/223113/3112T1/12.31./.131.1/1.1T1T	q 1 1 2 2 [2_3] t1	s 6300 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 3	level1	1T425T/223113/3..2T1/12231./.131.1/1.1T1T	q 1 1 2 2 [] t1	s 6600 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store jewMap='1_2_3_1_0_1_200_2_0_2_1_0_4_3_0_2_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_0_1_200_' nj2='15' score='6600'
wait 0.3	level1	1T425T/223113/3..2T1/12231./.131.1/1.1T1T	q 1 1 2 2 [] t1	s 6600 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/3..2T1/12231./.131.1/1.1T1T	q 1 1 2 2 [1_2] t1	s 6600 c 875 st 45 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/31.2T1/12231./.131.1/1.1T1T	q 1 2 2 2 [] t1	s 6600 c 875 st 46 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='46' jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_0_2_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_0_1_200_' nj1='28'
wait 0.05	level1	1T425T/223113/31.2T1/12231./.131.1/1.1T1T	q 1 2 2 2 [] t1	s 6600 c 875 st 46 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/31.2T1/12231./.131.1/1.1T1T	q 1 2 2 2 [2_2] t1	s 6600 c 875 st 46 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/3112T1/12231./.131.1/1.1T1T	q 2 2 2 2 [] t1	s 6600 c 875 st 47 it 3 tools 000 lock 0 fail False tut False	store cjew=2 gameStep='47' jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_0_1_200_' nj1='29'
wait 0.3	level1	1T425T/223113/3112T1/12231./.131.1/1.1T1T	q 2 2 2 2 [] t1	s 6600 c 875 st 47 it 3 tools 000 lock 0 fail False tut False	store 
tap 5 3	level1	1T425T/223113/3112T1/12231./.131.1/1.1T1T	q 2 2 2 2 [5_3] t1	s 6600 c 875 st 47 it 3 tools 000 lock 0 fail False tut False	store 
tap 5 3	level1	1T425T/223113/3112T1/122312/.131.1/1.1T1T	q 2 1001 2 2 [] t1	s 6600 c 875 st 48 it 3 tools 000 lock 0 fail False tut False	store cpreview=1001 gameStep='48' jewMap='1_2_3_1_0_1_200_2_1_2_1_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_2_1_200_' nj2='16'
wait 0.3	level1	1T425T/223113/3112T1/122312/.131.1/1.1T1T	q 2 1001 2 2 [] t1	s 6600 c 875 st 48 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/122312/.131.1/1.1T1T	q 2 1001 2 2 [0_4] t1	s 6600 c 875 st 48 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/122312/2131.1/1.1T1T	q 1001 1 2 2 [] t1	s 6600 c 875 st 49 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 gameStep='49' jewMap='1_2_3_1_2_1_200_2_1_2_1_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_0_1_200_3_1_2_1_200_' nj2='17'
wait 0.1	level1	1T425T/223113/3112T1/122312/2131.1/1.1T1T	q 1001 1 2 2 [] t1	s 6600 c 875 st 49 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 4	level1	1T425T/223113/3112T1/122312/2131.1/1.1T1T	q 1001 1 2 2 [4_4] t1	s 6600 c 875 st 49 it 3 tools 000 lock 0 fail False tut False	store 
tap 4 4	level1	1T425T/223113/3112T1/122312/2131T1/1.1T1T	q 1 2 2 2 [] t1	s 6600 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='50' jewMap='1_2_3_1_2_1_200_2_1_2_1_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' monsterkilled_1001_2='6' nj200='6'
wait 0.3	level1	1T425T/223113/3112T1/122312/2131T1/1.1T1T	q 1 2 2 2 [] t1	s 6600 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3112T1/122312/2131T1/1.1T1T	q 1 2 2 2 [1_5] t1	s 6600 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3112T1/122312/2.31T1/.2.T1T	q 2 1 2 2 [] t1	s 7000 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 jewMap='1_2_3_1_2_0_200_2_1_2_0_2_4_3_1_2_3_0_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='18' score='7000'
wait 0.05	level1	1T425T/223113/3112T1/122312/2.31T1/.2.T1T	q 2 1 2 2 [] t1	s 7000 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 5	level1	1T425T/223113/3112T1/122312/2.31T1/.2.T1T	q 2 1 2 2 [2_5] t1	s 7000 c 875 st 50 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 5	level1	1T425T/223113/3112T1/122312/2.31T1/.22T1T	q 1 2 2 2 [] t1	s 7000 c 875 st 51 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='51' jewMap='1_2_3_1_2_0_200_2_1_2_0_2_4_3_1_2_3_2_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='19'
wait 0.3	level1	1T425T/223113/3112T1/122312/2.31T1/.22T1T	q 1 2 2 2 [] t1	s 7000 c 875 st 51 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	1T425T/223113/3112T1/122312/2.31T1/.22T1T	q 1 2 2 2 [1_4] t1	s 7000 c 875 st 51 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	1T425T/223113/3112T1/122312/2131T1/.22T1T	q 2 1 2 2 [] t1	s 7000 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='52' jewMap='1_2_3_1_2_0_200_2_1_2_1_2_4_3_1_2_3_2_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='30'
wait 0.3	level1	1T425T/223113/3112T1/122312/2131T1/.22T1T	q 2 1 2 2 [] t1	s 7000 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 5	level1	1T425T/223113/3112T1/122312/2131T1/.22T1T	q 2 1 2 2 [0_5] t1	s 7000 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 5	level1	1T425T/223113/3112T1/122312/.131T1/3..T1T	q 1 1 2 2 [] t1	s 7800 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store cjew=1 jewMap='1_2_3_1_0_3_200_2_1_2_1_0_4_3_1_2_3_0_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj3='6' score='7800'
wait 0.3	level1	1T425T/223113/3112T1/122312/.131T1/3..T1T	q 1 1 2 2 [] t1	s 7800 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 5	level1	1T425T/223113/3112T1/122312/.131T1/3..T1T	q 1 1 2 2 [2_5] t1	s 7800 c 875 st 52 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 5	level1	1T425T/223113/3112T1/122312/.131T1/3.1T1T	q 1 2 2 2 [] t1	s 7800 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 gameStep='53' jewMap='1_2_3_1_0_3_200_2_1_2_1_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='31'
wait 0.3	level1	1T425T/223113/3112T1/122312/.131T1/3.1T1T	q 1 2 2 2 [] t1	s 7800 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/122312/.131T1/3.1T1T	q 1 2 2 2 [0_4] t1	s 7800 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/.22312/2.31T1/3.1T1T	q 2 2 2 2 [] t1	s 8100 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store cjew=2 jewMap='1_2_3_0_2_3_200_2_1_2_0_0_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='20' score='8100'
wait 0.05	level1	1T425T/223113/3112T1/.22312/2.31T1/3.1T1T	q 2 2 2 2 [] t1	s 8100 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3112T1/.22312/2.31T1/3.1T1T	q 2 2 2 2 [1_5] t1	s 8100 c 875 st 53 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3112T1/.22312/2.31T1/321T1T	q 2 1 2 2 [] t1	s 8100 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store cpreview=1 gameStep='54' jewMap='1_2_3_0_2_3_200_2_1_2_0_2_4_3_1_2_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='21'
wait 0.3	level1	1T425T/223113/3112T1/.22312/2.31T1/321T1T	q 2 1 2 2 [] t1	s 8100 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 3	level1	1T425T/223113/3112T1/.22312/2.31T1/321T1T	q 2 1 2 2 [0_3] t1	s 8100 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 3	level1	1T425T/223113/3112T1/3..312/..31T1/321T1T	q 1 1 2 2 [] t1	s 8900 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store cjew=1 jewMap='1_2_3_3_0_3_200_2_1_0_0_2_4_3_1_0_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj3='7' score='8900'
wait 0.3	level1	1T425T/223113/3112T1/3..312/..31T1/321T1T	q 1 1 2 2 [] t1	s 8900 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/3..312/..31T1/321T1T	q 1 1 2 2 [0_4] t1	s 8900 c 875 st 54 it 3 tools 000 lock 0 fail False tut False	store 
tap 0 4	level1	1T425T/223113/3112T1/3..312/1.31T1/321T1T	q 1 1 2 2 [] t1	s 8900 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store gameStep='55' jewMap='1_2_3_3_1_3_200_2_1_0_0_2_4_3_1_0_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='32'
wait 0.3	level1	1T425T/223113/3112T1/3..312/1.31T1/321T1T	q 1 1 2 2 [] t1	s 8900 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 3	level1	1T425T/223113/3112T1/3..312/1.31T1/321T1T	q 1 1 2 2 [1_3] t1	s 8900 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 3	level1	1T425T/223113/3..2T1/32.312/1.31T1/321T1T	q 1 2 2 2 [] t1	s 9200 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store cpreview=2 jewMap='1_2_3_3_1_3_200_2_0_2_0_2_4_3_0_0_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='22' score='9200'
wait 0.3	level1	1T425T/223113/3..2T1/32.312/1.31T1/321T1T	q 1 2 2 2 [] t1	s 9200 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/3..2T1/32.312/1.31T1/321T1T	q 1 2 2 2 [1_2] t1	s 9200 c 875 st 55 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 2	level1	1T425T/223113/31.2T1/32.312/1.31T1/321T1T	q 2 1 2 2 [] t1	s 9200 c 875 st 56 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='56' jewMap='1_2_3_3_1_3_200_2_1_2_0_2_4_3_0_0_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='33'
wait 0.05	level1	1T425T/223113/31.2T1/32.312/1.31T1/321T1T	q 2 1 2 2 [] t1	s 9200 c 875 st 56 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/31.2T1/32.312/1.31T1/321T1T	q 2 1 2 2 [2_2] t1	s 9200 c 875 st 56 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 2	level1	1T425T/223113/3122T1/32.312/1.31T1/321T1T	q 1 2 2 2 [] t1	s 9200 c 875 st 57 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='57' jewMap='1_2_3_3_1_3_200_2_1_2_0_2_4_3_2_0_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj2='23'
wait 0.3	level1	1T425T/223113/3122T1/32.312/1.31T1/321T1T	q 1 2 2 2 [] t1	s 9200 c 875 st 57 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 3	level1	1T425T/223113/3122T1/32.312/1.31T1/321T1T	q 1 2 2 2 [2_3] t1	s 9200 c 875 st 57 it 3 tools 000 lock 0 fail False tut False	store 
tap 2 3	level1	1T425T/223113/3122T1/321312/1.31T1/321T1T	q 2 1001 2 2 [] t1	s 9200 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1001 gameStep='58' jewMap='1_2_3_3_1_3_200_2_1_2_0_2_4_3_2_1_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='34'
wait 0.1	level1	1T425T/223113/3122T1/321312/1.31T1/321T1T	q 2 1001 2 2 [] t1	s 9200 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	1T425T/223113/3122T1/321312/1.31T1/321T1T	q 2 1001 2 2 [1_4] t1	s 9200 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	1T425T/223113/3122T1/3.1312/1331T1/3.1T1T	q 1001 1 2 2 [] t1	s 9800 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=1 jewMap='1_2_3_3_1_3_200_2_1_0_3_0_4_3_2_1_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj3='8' score='9800'
wait 0.3	level1	1T425T/223113/3122T1/3.1312/1331T1/3.1T1T	q 1001 1 2 2 [] t1	s 9800 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 3	level1	1T425T/223113/3122T1/3.1312/1331T1/3.1T1T	q 1001 1 2 2 [1_3] t1	s 9800 c 875 st 58 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 3	level1	1T425T/223113/3122T1/3T1312/1331T1/3.1T1T	q 1 2 2 2 [] t1	s 9800 c 875 st 59 it 3 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 gameStep='59' jewMap='1_2_3_3_1_3_200_2_1_200_3_0_4_3_2_1_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' monsterkilled_1001_2='7' nj200='7'
wait 0.3	level1	1T425T/223113/3122T1/3T1312/1331T1/3.1T1T	q 1 2 2 2 [] t1	s 9800 c 875 st 59 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3122T1/3T1312/1331T1/3.1T1T	q 1 2 2 2 [1_5] t1	s 9800 c 875 st 59 it 3 tools 000 lock 0 fail False tut False	store 
tap 1 5	level1	1T425T/223113/3122T1/3T1312/1331T1/311T1T	q 2 1 2 2 [] t1	s 9800 c 875 st 60 it 3 tools 000 lock 0 fail True tut False	store cjew=2 cpreview=1 gameStep='60' jewMap='1_2_3_3_1_3_200_2_1_200_3_1_4_3_2_1_3_1_2_1_2_3_1_200_5_1_200_1_200_1_200_3_1_2_1_200_' nj1='35'
wait 0.05	level1	1T425T/223113/3122T1/3T1312/1331T1/311T1T	q 2 1 2 2 [] t1	s 9800 c 875 st 60 it 3 tools 000 lock 0 fail True tut False	store 
wait 0.15	level1	1T425T/223113/3122T1/3T1312/1331T1/311T1T	q 2 1 2 2 [] t1	s 9800 c 919 st 60 it 3 tools 000 lock 0 fail True tut False	store bestScore='13400' cjew- coin='919' cpreview- gameStep- itemUsed- jewMap- nj10='0' nj1='0' nj200- nj2='0' nj3='0' nj4='0' nj5='0' nj6='0' nj7='0' nj8='0' nj9='0' ready1- ready2- score-
tap 2 2	level1	1T425T/223113/3122T1/3T1312/1331T1/311T1T	q 2 1 2 2 [] t1	s 9800 c 919 st 60 it 3 tools 000 lock 0 fail True tut False	store 
wait 2.5	level1	1T425T/223113/3122T1/3T1312/1331T1/311T1T	q 2 1 2 2 [] t1	s 9800 c 919 st 60 it 3 tools 000 lock 0 fail True tut False	store 
press btnAgain	level1	s 9800 c 919 st 0 it 0 tools 000 lock 0 fail False tut False	store 
wait 1.2	level1	.....2/....../....2./..23../2...../.2....	q 1001 2 0 0 [] t1	s 0 c 919 st 0 it 0 tools 000 lock 0 fail False tut False	store cjew=1001 cpreview=2 jewMap='0_0_0_0_2_0_0_0_0_0_0_2_0_0_0_2_0_0_0_0_0_3_0_0_0_0_2_0_0_0_2_0_0_0_0_0_' ready1=0 ready2=0 score='0'
tap 0 5	level1	.....2/....../....2./..23../2...../.2....	q 1001 2 0 0 [0_5] t1	s 0 c 919 st 0 it 0 tools 000 lock 0 fail False tut False	store 
tap 0 5	level1	.....2/....../....2./..23../2...../T2....	q 2 1 0 0 [] t1	s 0 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='1' jewMap='0_0_0_0_2_200_0_0_0_0_0_2_0_0_0_2_0_0_0_0_0_3_0_0_0_0_2_0_0_0_2_0_0_0_0_0_' monsterkilled_1001_2='8' nj200='1'
wait 0.3	level1	.....2/....../....2./..23../2...../T2....	q 2 1 0 0 [] t1	s 0 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	.....2/....../....2./..23../2...../T2....	q 2 1 0 0 [1_4] t1	s 0 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store 
tap 1 4	level1	.....2/....../....2./..23../.3..../T.....	q 1 2 0 0 [] t1	s 600 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store cjew=1 cpreview=2 jewMap='0_0_0_0_0_200_0_0_0_0_3_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_2_0_0_0_2_0_0_0_0_0_' nj3='1' score='600'
wait 0.3	level1	.....2/....../....2./..23../.3..../T.....	q 1 2 0 0 [] t1	s 600 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	.....2/....../....2./..23../.3..../T.....	q 1 2 0 0 [0_0] t1	s 600 c 919 st 1 it 0 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	1....2/....../....2./..23../.3..../T.....	q 2 1 0 0 [] t1	s 600 c 919 st 2 it 0 tools 000 lock 0 fail False tut False	store cjew=2 cpreview=1 gameStep='2' jewMap='1_0_0_0_0_200_0_0_0_0_3_0_0_0_0_2_0_0_0_0_0_3_0_0_0_0_2_0_0_0_2_0_0_0_0_0_' nj1='1'
wait 0.3	level1	1....2/....../....2./..23../.3..../T.....	q 2 1 0 0 [] t1	s 600 c 919 st 2 it 0 tools 000 lock 0 fail False tut False	store 
